namespace Qem.Utility;

/// <summary>A prototype that a <see cref="FactoryBase{TKey, TProduct}"/> copies.</summary>
public abstract class FactoryProduct
{
    public abstract object Clone();
}
