/*
 * Builds the templates of what a cable can meet: coils, water, the guillotine and light bulbs.
 * Catalogue pairs the road pieces with the letters of the level texts and is handed to the level
 * layout, while Bulb stays out of it and is public for callers that place bulbs themselves. The
 * builders join a trigger collider, a look and a game component, and cues listen to that
 * component's events. Many components are caught in out variables inside the argument lists, so a
 * part has to stand before the parts that use it.
 */
namespace Vantorel.Games.Volkip;

/// <summary>What stands on the road.</summary>
internal static class Pieces
{
    /// <summary>
    /// The guillotine's frame, blade and trigger all take this width, so a cable cannot steer
    /// around the blade on a road this wide. Wide water takes 0.3 less, which is 5.7.
    /// </summary>
    public const float RoadWidth = 6;

    /// <summary>The height of a raised blade's teeth.</summary>
    private const float BladeTravel = 2.05f;
    /// <summary>
    /// The foam is built at half this height, 0.025, so it stays below the water and shows only
    /// where it sticks out at the rim.
    /// </summary>
    private const float WaterHeight = 0.05f;

    /// <summary>The letters of the level texts. Capitals that span the road go in the middle lane.</summary>
    public static List<GenericStraightRunnerLevelSerializableData> Catalogue() =>
    [
        new() { ID = "m", PieceTemplate = Coil(SegmentType.Metal, amount: 2) },
        new() { ID = "M", PieceTemplate = Coil(SegmentType.Metal, amount: 5) },
        new() { ID = "p", PieceTemplate = Coil(SegmentType.Plastic, amount: 2) },
        new() { ID = "P", PieceTemplate = Coil(SegmentType.Plastic, amount: 5) },
        new() { ID = "w", PieceTemplate = Water(width: 2.1f, length: 6) },
        new() { ID = "W", PieceTemplate = Water(RoadWidth - 0.3f, length: 9) },
        new() { ID = "G", PieceTemplate = Guillotine() },
    ];

    /// <summary>
    /// The type goes into both the colour and the pickup, so a coil looks like the material it
    /// turns the cable into. The amount sets the pickup, the sign and the size.
    /// </summary>
    private static SceneObject Coil(SegmentType type, int amount)
    {
        var color = type == SegmentType.Metal ? Models.Metal : Models.Plastic;
        // Scales the look, the cue and the heights, but not the trigger, whose radius is 0.7 for
        // both sizes. An amount of 2 gives 1.4, with the coil at 0.98 and the sign at 2.27; an
        // amount of 5 gives 1.8, with them at 1.26 and 2.79.
        var size = amount > 2 ? 1.8f : 1.4f;
        // The collector on the head recognises a coil by this tag and then requires a
        // Volkip_Pickup on the same object, so the two belong together.
        var coil = Template($"{type} coil", Volkip_Pickup.PickupTag);
        var pickup = new Volkip_Pickup { SegmentType = type, Amount = amount };
        pickup.OnPickedUp.Bind(coil, it => it.SetActive(false));
        return coil.With(
            pickup,
            new SphereCollider { Radius = 0.7f, Center = Vector3.Up * 0.3f, IsTrigger = true },
            Cues.Pickup(color, size * 0.8f).Raised(0.7f).On(pickup.OnPickedUp),
            Props.Spinning(Models.Coil(color)).At(0, 0.7f * size, 0).Scaled(size),
            Sign($"+{amount}", Palette.Ink).At(0, 1.3f * size + 0.45f, 0));
    }

    /// <summary>
    /// The order of the arguments matters, as they are evaluated from left to right: Glow fills in
    /// the light that the pickup needs, and the pickup fills in the bulb whose event the cue
    /// listens to. The glow does not play when enabled, so the bulb stays unlit until
    /// TurnLightVFXOn is called.
    /// </summary>
    public static SceneObject Bulb(Color color) => Template("Bulb", Volkip_LightBulbPickup.PickupTag).With(
        Look(Models.Bulb, color),
        new SphereCollider { Radius = 0.7f, IsTrigger = true },
        Glow(color, size: 1.5f, out var light).At(0, 0.55f, 0),
        new Volkip_LightBulbPickup { LightVFX = light, AttachDuration = 0.3f }.As(out var bulb),
        new Cue(Sounds.Coin, Bursts.Sparkle(color)) { Climbs = true }.Raised(0.5f).On(bulb.OnPickedUp));

    /// <summary>A steady, shimmering light, once it is played.</summary>
    public static SceneObject Glow(Color color, float size, out ParticleSystemEmit light) => Node("Glow").With(
        new ParticleSystem
        {
            PlaysWhenEnabled = false, Space = ParticleSpace.Local, Material = ParticleMaterials.Glow, Rate = 5, StartSpeed = 0,
            StartLifetime = 0.5f, StartSize = size, StartColor = color.WithAlpha(0.55f),
            SizeOverLife = Curve.Through((0, 0.5f), (0.4f, 1), (1, 0.3f)),
        },
        new ParticleSystemEmit { AddToDictionary = false }.As(out light));

    /// <summary>A few white characters, upright in the world.</summary>
    private static SceneObject Sign(string text, Color outline) =>
        WorldCanvas("Sign", 300, 100, unitsPerPixel: 0.012f).With(Label(text, 80).Outlined(outline));

    /// <summary>
    /// The trigger is 0.6 shorter than the pool both ways, so the head must be 0.3 inside the edge
    /// before the water counts. The narrow pool of 2.1 by 6 has a trigger of 1.5 by 5.4. The
    /// renderer must sit on the same object as the obstacle, which requires it and tints its
    /// material; the foam is on a child and keeps its white.
    /// </summary>
    private static SceneObject Water(float width, float length) => Template("Water").With(
        new MeshRenderer { Mesh = Models.Pool(width, length, WaterHeight), Material = WaterMaterial, CastsShadows = false },
        new BoxCollider { Size = new(width - 0.6f, 1, length - 0.6f), IsTrigger = true },
        new Volkip_WaterObstacle { RustWaterColor = Models.Rust },
        Node("Foam").With(FlatLook(Models.Pool(width + 0.26f, length + 0.26f, WaterHeight / 2), Color.White)));

    private static Material WaterMaterial => Surfaces.Water(Color.Mix(Palette.Blue, Palette.Sky, 0.45f));

    // The body passes the blade's trigger on to the frame, whose visibility is what counts.
    private static SceneObject Guillotine() => Template("Guillotine").With(
        Look(Models.GuillotineFrame(RoadWidth)),
        new Body { IsKinematic = true },
        Node("Blade").At(0, BladeTravel, 0).As(out var blade).With(
            Look(Models.Blade(RoadWidth), Surfaces.Shiny),
            new BoxCollider { Size = new(RoadWidth, 1, 0.4f), Center = Vector3.Up * 0.5f, IsTrigger = true }),
        Cable.Emitter(Bursts.Sparks(size: 1.2f), out var sparks),
        Cable.Emitter(Bursts.Debris(Models.Plastic, 0.8f), out var puff),
        new Volkip_GuillotineObstacle
        {
            GuillotineBlade = blade.Transform,
            GuillotineEndPositionOffset = Vector3.Down * BladeTravel,
            GuillotineBladeSpeed = 0.4f,
            GuillotineBladeDrop = Curve.EaseIn(),
            TimeBladeIsDown = 0.5f,
            TriggerEvery = 2.4f,
            TriggerEveryOffset = new(0, 0.6f),
            SparksEmit = sparks,
            PuffEmit = puff,
        }.As(out var guillotine),
        new Cue(Sounds.Thud, Bursts.Dust(size: 1.3f)) { Volume = 0.5f }.On(guillotine.OnGuillotineDrop),
        new Cue(Sounds.Slice) { Shake = Cue.Jolt }.On(guillotine.OnPlasticSegmentCut),
        new Cue(Sounds.Clang) { Shake = Cue.Nudge }.On(guillotine.OnMetalSegmentTryCut));
}
