namespace Vantorel.Engine;

/// <summary>A call that a clip makes at a fixed moment of each pass.</summary>
/// <param name="moment">The share of the clip that has played by then, from 0 to 1.</param>
internal abstract class ClipEvent(float moment)
{
    public float Moment => moment;

    public abstract void Raise(SceneObject animated);

    internal sealed class On<T>(float moment, Action<T> call) : ClipEvent(moment)
        where T : Component
    {
        public override void Raise(SceneObject animated)
        {
            // Copies that only show the pose, such as after-images, carry no receiver.
            if ((animated.GetInParents<T>() ?? animated.GetInChildren<T>()) is not { } receiver)
                return;

            try
            {
                call(receiver);
            }
            catch (Exception exception)
            {
                Log.Error(exception, receiver);
            }
        }
    }
}
