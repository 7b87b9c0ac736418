namespace Qem.Utility;

/// <summary>Swapping one material of a renderer, its own copy or the shared one.</summary>
public static class MaterialUtility
{
    /// <summary>Replaces the renderer's own material at the index; the shared one is left alone.</summary>
    public static void SwapMaterials(Renderer renderer, int index, Material material)
    {
        var materials = renderer.Materials;
        materials[index] = material;
        renderer.Materials = materials;
    }

    public static void SwapSharedMaterials(Renderer renderer, int index, Material material)
    {
        var materials = renderer.SharedMaterials;
        materials[index] = material;
        renderer.SharedMaterials = materials;
    }

    public static void AddSharedMaterials(Renderer renderer, Material material) =>
        renderer.SharedMaterials = [.. renderer.SharedMaterials, material];
}
