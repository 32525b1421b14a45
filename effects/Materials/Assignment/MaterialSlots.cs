internal static class MaterialSlots
{
    /// <summary>Gives every renderer the material as its first. Null changes nothing.</summary>
    public static void Show(this List<Renderer> renderers, Material? material)
    {
        if (material is null)
            return;
        foreach (var renderer in renderers)
            renderer.Material = material;
    }

    /// <summary>
    /// Replaces one material of a renderer, whose array may be shared with others. A slot that it lacks changes nothing.
    /// </summary>
    public static void SetSlot(this Renderer renderer, int slot, Material material)
    {
        if (slot < 0 || slot >= renderer.Materials.Length)
            return;
        renderer.Materials = [.. renderer.Materials];
        renderer.Materials[slot] = material;
    }
}
