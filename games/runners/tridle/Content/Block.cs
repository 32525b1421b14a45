/*
 * Builds the scene templates for the block that the player steers, and a separate one that only
 * decorates the menu. Player gives the main script a cube template and a row template without
 * cubes, and TridleRowController.Generate later copies cubes into a row. Rows and cubes start
 * kinematic; MakeSolid must then be called on the live head row, as RunView does in its Setup, to
 * let it move by physics. The sizes derive from Models.CubeSide and Gap, so meshes, colliders and
 * spacing change together.
 */
namespace Vantorel.Games.Tridle;

/// <summary>The templates of the player.</summary>
internal static class Block
{
    /// <summary>The head's solid box, which meets the road and the walls but sets off no trigger.</summary>
    public const int BumperLayer = 9;

    /// <summary>
    /// Space between two cubes. Pitch adds it to a cube's side, giving 0.142 from centre to centre.
    /// </summary>
    private const float Gap = 0.012f;
    private const float Pitch = Models.CubeSide + Gap;
    /// <summary>
    /// Three cubes have only two gaps between them, so one gap comes off: 3 * 0.142 - 0.012 =
    /// 0.414.
    /// </summary>
    private const float StartingWidth = 3 * Pitch - Gap;
    /// <summary>
    /// Shared by the scale tween and the timed destruction in Drop, so that a drop is removed just
    /// when its tween ends.
    /// </summary>
    private const float DropSeconds = 1.2f;

    /// <summary>
    /// The script comes first because the controller after it needs the block variable that As
    /// hands out; arguments are evaluated from left to right.
    /// </summary>
    public static SceneObject Player(Transform badge, MeshText size) => Template("Block").With(
        new TridlePlayerScript
        {
            PlayerComponentTemplate = Cube(), PlayerRowTemplate = EmptyRow(),
            Size = new(Models.CubeSide), Offset = new(Gap), WaveFunctionParams = new(0.16f, 4.5f, 0),
            MinHeightScale = 0.55f, MaxHeightScale = 1.4f, HeightScalePerComponent = 0.003f,
            PlayerSizeInicator = size, PlayerSizeInicatorContainer = badge,
        }.As(out var block),
        block.PlayerController = new TridlePlayerController
        {
            MainScript = block, RotationSpeed = 300, DeltaXMultiplayer = 3, ForwardDirectionPreference = 0.6f,
            ExtraSpeedFactor = 0.5f,
        });

    /// <summary>Rows are only ever placed, but the head must also run, fall and strike things.</summary>
    public static void MakeSolid(TridleRowController head)
    {
        // The row's own box is a trigger and stops nothing, so this child carries the solid one.
        // Its centre is half a cube's height up, at 0.12, which puts its underside level with the
        // row's origin. UpdateColliderLength resizes only the trigger, so this box keeps its width
        // of 0.414 as the row grows.
        Scene.Copy(
            Template("Bumper", layer: BumperLayer).With(new BoxCollider
            {
                Center = Vector3.Up * (Models.CubeHeight / 2), Size = new(StartingWidth, Models.CubeHeight, Models.CubeSide),
                Friction = 0,
            }),
            head.ObjectTransform);
        // A kinematic body ignores gravity and forces, so without this the impulses in Jump would
        // have no effect.
        head.ObjectRigidbody.IsKinematic = false;
    }

    /// <summary>A block that only bobs, for the menu.</summary>
    public static SceneObject Mascot() => Node("Block").With(Repeat(12, row =>
        Node("Row").At(0.22f * MathF.Sin(row * 0.5f), 0, -row * Pitch).Turned(yaw: -35 * MathF.Cos(row * 0.5f)).With(
            Repeat(4, column => Node("Cube").At((column - 1.5f) * Pitch, 0, 0).Scaled(1, 0.7f, 1)
                .With(Look(Models.Cube, Models.Jelly(Flavour.Blue)))),
            new TweenPlayer
            {
                EndValue = Vector3.Up * 0.09f, IsRelative = true, Duration = 0.35f, Delay = row * 0.07f,
                Loops = Tween.Forever, LoopsBackAndForth = true,
            })));

    /// <summary>
    /// The sphere has radius 0.065 and its centre 0.13 up, so it spans 0.065 to 0.195 and stays
    /// inside the cube's height of 0.24.
    /// </summary>
    private static SceneObject Cube() => Template("Cube", layer: TridleLevelLoader.BlockLayer).With(
        Look(Models.Cube, Models.Jelly(Flavour.Blue)).As(out var look),
        new SphereCollider { Radius = Models.CubeSide / 2, Center = Vector3.Up * Models.CubeSide, Bounciness = 0.6f },
        new Body { IsKinematic = true, DetectsContacts = false, Mass = 0.6f }.As(out var body),
        new TridleComponentController { ObjectRigidbody = body, RightForce = new(-0.7f, 0.7f) },
        new TridleMaterialChange { Renderer = look, Materials = Models.Jellies });

    /// <summary>
    /// The colours and the spawner's materials are both picked by material index, so both lists
    /// must keep the order of Flavour. The box's width is only a first value, which
    /// UpdateColliderLength replaces.
    /// </summary>
    private static SceneObject EmptyRow() => Template("Row", layer: TridleLevelLoader.BlockLayer).With(
        new BoxCollider { IsTrigger = true, Size = new(StartingWidth, Models.CubeSide, Models.CubeSide) }.As(out var box),
        new Body { IsKinematic = true, UsesGravity = false, Interpolates = true, Frozen = FrozenAxes.Rotation },
        new ParticleSystem
        {
            Loops = false, PlaysWhenEnabled = false, Duration = 0.1f, Bursts = [new(3)], MaxParticles = 6,
            Mesh = Shapes.Sphere(sides: 8), Shape = EmitterShape.Cone(35, 0.15f).Pointing(Vector3.Up), StartColor = Palette.Blue,
            StartSize = (0.06f, 0.1f), StartSpeed = (1.8f, 3), StartLifetime = 0.6f, Gravity = 9,
        }.As(out var balls),
        Node("Drop point").As(out var dropPoint),
        new TridleSpawner
        {
            SpawnObjects = [Drop()], Location = dropPoint.Transform, UseMaterials = true, Materials = Models.Jellies,
            SpawnInterval = new(1.5f, 4),
        }.As(out var spawner),
        new TridleRowController { Collider = box, BallsVFX = balls, ColorsVFX = [.. Models.Colors], Spawner = spawner });

    private static SceneObject Drop() => Template("Drop").With(
        Look(Shapes.Sphere(0.04f, sides: 8), Models.Jelly(Flavour.Blue)),
        new TweenPlayer { Property = TweenedProperty.Scale, Duration = DropSeconds, Ease = Ease.InQuad },
        new DestroyTimed { TimeToDestoy = DropSeconds });
}
