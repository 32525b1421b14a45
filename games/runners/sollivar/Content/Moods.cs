using static SollivarVisualController;

namespace Vantorel.Games.Sollivar;

/// <summary>
/// The colours that a level's world goes through: smouldering when bad, its theme's between, and radiant when good.
/// </summary>
internal static class Moods
{
    /// <summary>Gives a level a sky, a ground and a road of its own, and lists them with the controller.</summary>
    public static void Attach(SceneObject level, Theme theme, SollivarVisualController colors)
    {
        var ground = level.GetInChildren<EndlessPlane>(includeInactive: true)!;
        ground.Material = Follow(Surfaces.Ground(theme).Copy(),
            (Material.ColorProperty, "#8e3b58", "#b8f5c0"), ("_PatchColor", "#773050", "#9cebc4"));

        var road = level.FindInChildren(nameof(Roads.Deck))!.Require<MeshRenderer>();
        road.Material = Follow(Material.Lit(Color.White), (Material.ColorProperty, "#ecc0c4", "#ffffff"));

        level.With(new Weather
        {
            Sky = Follow(Lighting.GradientSky(theme.Sky, theme.Horizon),
                (Weather.Top, "#3a1245", "#5fd4ff"), (Weather.Horizon, "#ff7448", "#fff6c4"),
                (Weather.Bottom, "#ff7448", "#fff6c4")),
        });

        Material Follow(Material material, params (string Property, string Bad, string Good)[] ends)
        {
            colors.MaterialsToTween.Add(new MaterialLerpProperties
            {
                Material = material,
                PropertiesToChange = [.. ends.Select(end => new GradientData
                {
                    PropertyName = end.Property,
                    PropertyGradient = new Gradient(Color.Hex(end.Bad), material.GetColor(end.Property), Color.Hex(end.Good)),
                })],
            });
            return material;
        }
    }
}
