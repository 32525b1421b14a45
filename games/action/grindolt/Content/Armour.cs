/*
 * Builds a knight's armour and sheds it piece by piece. PutOn hangs three stages on the chest
 * bone: both pieces worn, then the shield loose, then the breastplate loose. The later two start
 * inactive, and switching one on starts the Armour component on its loose piece, which staggers
 * the wearer and flings the piece away. The worn and loose versions of a piece share one cached
 * mesh.
 */
namespace Vantorel.Games.Grindolt;

/// <summary>A piece of a knight's armour that flies off, and staggers him, when the stage that holds it is switched on.</summary>
internal sealed class Armour : Component
{
    public const string StaggerTrigger = "Stagger";

    /// <summary>
    /// In the piece's own axes: sideways, up and ahead. WhenStarted flips the sideways part at
    /// random, so a piece leaves at 2.5 or -2.5.
    /// </summary>
    private static readonly Vector3 Fling = new(2.5f, 5, 0.5f);
    private static readonly Cue Clang =
        new(Sounds.Clang, Bursts.Sparks(size: 1.8f), Bursts.Halo(size: 1.6f)) { Shake = Cue.Nudge };

    public AnimationController Wearer = null!;

    private static Mesh Shield => field ??= new Model(nameof(Shield))
        .Add(Shapes.Disc(0.33f, 0.06f), Palette.Blue).At(0, 0.02f, 0.36f)
        .Add(Shapes.Torus(0.33f, 0.035f, tubeSides: 6), Palette.Gold).Turned(90, 0, 0).At(0, 0.02f, 0.36f)
        .Add(Shapes.Extrude(Outlines.Star(4, 0.27f, 0.09f), 0.04f), Palette.Paper).At(0, 0.02f, 0.39f)
        .Add(Shapes.Sphere(0.07f, sides: 10), Palette.Gold).At(0, 0.02f, 0.4f)
        .Build();

    private static Mesh Breastplate => field ??= new Model(nameof(Breastplate))
        .Add(Shapes.RoundedBox(0.6f, 0.46f, 0.54f, 0.2f), Palette.Steel).Banded(Palette.Gold, Vector3.Up, 0.2f, 0.32f)
        .At(0, 0.06f, 0)
        .Add(Shapes.Dome(0.17f, sides: 12), Palette.Mist).Turned(0, 0, -30).At(0.29f, 0.19f, 0).Mirrored()
        .Build();

    /// <summary>For the chest bone.</summary>
    public static SceneObject Full() => Node("Full armour").With(Worn(Shield), Worn(Breastplate));

    public static void PutOn(Character figure, Grindolt_Enemy knight)
    {
        (knight.IsStrongEnemy, knight.NrOfHitsToDie) = (true, 3);
        // The order matters: the first stage is the one that shows from the start, and a sticking
        // axe looks up its parent to find a holder.
        knight.ObectToLoseOnHit =
        [
            Full(),
            Node("Half armour").Inactive().With(Worn(Breastplate), Loose(Shield, figure).As(out knight.Unparent)),
            Node("No armour").Inactive().With(Loose(Breastplate, figure).As(out knight.Unparent2)),
        ];
        figure[Bone.Chest].With(Bundle(knight.ObectToLoseOnHit));
    }

    /// <summary>
    /// Runs when the stage becomes active, not when PutOn builds it, so the clang and the stagger
    /// fall on the moment of loss.
    /// </summary>
    protected override void WhenStarted()
    {
        Wearer.OrNull()?.SetTrigger(StaggerTrigger);
        Clang.Play(Owner.Transform.Position);
        var body = Owner.Require<Body>();
        body.Velocity = Owner.Transform.DirectionToWorld(Fling.WithX(Fling.X * Dice.Sign));
        body.AngularVelocity = Dice.OnSphere * body.MaxSpin;
    }

    private static SceneObject Worn(Mesh mesh) => Node(mesh.Name).With(Look(mesh, Surfaces.Shiny));

    /// <summary>
    /// The piece from Debris must carry a Body, because WhenStarted requires one on the same
    /// object.
    /// </summary>
    private static SceneObject Loose(Mesh mesh, Character figure) => Debris.Piece(mesh).With(
        new Armour { Wearer = figure.Controller },
        new Grindolt_PlayRandomAudio { Clips = [Sounds.Clang, Sounds.Thud], PlayOnContact = true, ColliderTag = Forts.FloorTag }
            .Voiced());
}
