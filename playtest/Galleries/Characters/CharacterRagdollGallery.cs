/*
 * Loops a scene of eight seconds in which three characters stand on top of some steps, are knocked
 * down at 1 and put back at 7. Build makes one timeline, on which each call of Victim enters its
 * own figure's fall and rise. Knock switches the ragdoll on, and the steps and the floor have
 * colliders for it to land on.
 */
using Vantorel.Kit;

namespace Vantorel.Playtest;

public sealed class CharacterRagdollGallery : Gallery
{
    private const float FallsAt = 1;
    private const float RisesAt = 7;

    public override string Description =>
        "Figures of three sizes that are knocked down some steps, come to rest and are put back.";

    public override IReadOnlyList<float> ShotSeconds => [0.9f, 1.4f, 6.5f, 7.3f];

    protected override IEnumerable<SceneObject> Build()
    {
        var timeline = new TimelinePlayer();
        SceneObject Victim(float x, float height, MotionClip clip, string color)
        {
            var victim = new Character(Color.Hex(color)) { Height = height, Graph = AnimationGraph.Of(clip), HasRagdoll = true };
            timeline.Call(FallsAt, new InspectorEvent { { victim.Ragdoll, Knock } }).Call(RisesAt, victim.Ragdoll.SwitchOff);
            timeline.Show(victim.FaceObjects(Expression.Calm)[0], from: RisesAt);
            return Node("Victim").At(x, 1.2f, 2.6f).Turned(yaw: 180).With(victim);
        }

        SceneObject[] victims =
        [
            Victim(-1.5f, 1.2f, Moves.Run, "#ffc928"),
            Victim(-0.2f, 1.8f, Moves.Mock, "#f0483e"),
            Victim(1.4f, 2.4f, Moves.Roar, "#39a9ff"),
        ];
        timeline.Call(RisesAt + 1, new InspectorEvent { { timeline, player => player.Time = 0 } });
        return
        [
            Stage(eye: new(0, 9, -10), target: new(0, 1, 0), fieldOfView: 42),
            Node("Floor").At(0, -0.5f, 0).With(new BoxCollider { Size = new(100, 1, 100) }),
            Node("Steps").With(Repeat(3, Step)),
            Node("Victims").With(timeline, Bundle(victims)),
        ];
    }

    private static SceneObject Step(int index)
    {
        // The tops lie at 0.4, 0.8 and 1.2; the victims start at height 1.2 and z 2.6, on the last
        // step, which spans z 2 to 3.
        var size = new Vector3(5, 0.4f * (index + 1), 1);
        return Node("Step").At(0, size.Y / 2, 0.5f + index)
            .With(Look(Shapes.BevelledBox(size.X, size.Y, size.Z)), new BoxCollider { Size = size });
    }

    private static void Knock(Ragdoll ragdoll)
    {
        ragdoll.SwitchOn();
        ragdoll.Owner.GetInChildren<CharacterFace>()!.Show(Expression.KnockedOut);
        // The push along z grows with height, so that the figure topples instead of sliding: a
        // body at y 2 gets -2.4.
        foreach (Body body in ragdoll.Bodies)
            body.Velocity = new Vector3(0, 3, -1.2f * body.Position.Y);
    }
}
