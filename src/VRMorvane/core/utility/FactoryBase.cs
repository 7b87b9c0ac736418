namespace Qem.Utility;

/// <summary>Makes products by copying the prototype registered under a key.</summary>
public class FactoryBase<TKey, TProduct>
    where TKey : notnull
    where TProduct : FactoryProduct
{
    protected readonly Dictionary<TKey, TProduct> dictionary = [];

    /// <summary>A key that is registered already is an error.</summary>
    public void Register(TKey key, TProduct product) => dictionary.Add(key, product);

    /// <summary>Null for a key that is not registered.</summary>
    public virtual object? Create(TKey key) => dictionary.TryGetValue(key, out var product) ? product.Clone() : null;
}
