namespace Vantorel.Engine;

/// <summary>
/// Tweens that move, turn and scale a transform. Rotations are Euler angles in degrees, reached the shortest way.
/// </summary>
public static class TransformTweens
{
    extension(Transform target)
    {
        public Tween TweenPosition(Vector3 end, float seconds) =>
            Tween.Value(target, () => target.Position, value => target.Position = value, end, seconds);

        public Tween TweenLocalPosition(Vector3 end, float seconds) =>
            Tween.Value(target, () => target.LocalPosition, value => target.LocalPosition = value, end, seconds);

        /// <summary>Moves along one world axis and leaves the others free, also for other tweens.</summary>
        public Tween TweenX(float end, float seconds) =>
            Tween.Value(target, () => target.Position.X, x => target.Position = target.Position.WithX(x), end, seconds);

        public Tween TweenY(float end, float seconds) =>
            Tween.Value(target, () => target.Position.Y, y => target.Position = target.Position.WithY(y), end, seconds);

        public Tween TweenZ(float end, float seconds) =>
            Tween.Value(target, () => target.Position.Z, z => target.Position = target.Position.WithZ(z), end, seconds);

        public Tween TweenLocalY(float end, float seconds) => Tween.Value(
            target, () => target.LocalPosition.Y, y => target.LocalPosition = target.LocalPosition.WithY(y), end, seconds);

        public Tween TweenLocalZ(float end, float seconds) => Tween.Value(
            target, () => target.LocalPosition.Z, z => target.LocalPosition = target.LocalPosition.WithZ(z), end, seconds);

        public Tween TweenRotation(Vector3 end, float seconds) =>
            Tween.Value(target, () => target.Rotation, value => target.Rotation = value, Quaternion.FromEuler(end), seconds);

        public Tween TweenLocalRotation(Vector3 end, float seconds) => Tween.Value(
            target, () => target.LocalRotation, value => target.LocalRotation = value, Quaternion.FromEuler(end), seconds);

        /// <summary>Turns by the whole of the angles, however many revolutions that is, about its own axes.</summary>
        public Tween TweenTurn(Vector3 angles, float seconds) => Tween.Path(
            target, () => target.LocalRotation, value => target.LocalRotation = value,
            (start, t) => start * Quaternion.FromEuler(angles * t), seconds);

        public Tween TweenScale(Vector3 end, float seconds) =>
            Tween.Value(target, () => target.LocalScale, value => target.LocalScale = value, end, seconds);

        public Tween TweenScale(float end, float seconds) => target.TweenScale(new Vector3(end), seconds);

        /// <summary>Hops to a world position at an even pace, each hop rising this high above the straight line.</summary>
        public Tween TweenJump(Vector3 end, float height, float seconds, int hops = 1) => Tween.Path(
            target, () => target.Position, value => target.Position = value,
            (start, t) => Vector3.Lerp(start, end, t) + Vector3.Up * (height * Arc(t * hops)), seconds).Eased(Ease.Linear);
    }

    private static float Arc(float hops)
    {
        var t = Scalar.Wrap(hops, 1f);
        return 4f * t * (1f - t);
    }
}
