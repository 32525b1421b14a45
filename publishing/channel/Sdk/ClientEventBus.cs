/// <summary>
/// Carries an event from Send to the listeners registered for its kind, in registration order and
/// before Send returns.
/// </summary>
public enum ClientEventType
{
    ReturnGame,
    ShowBanner,
    HideBanner,
    ShowInter,
    ShowVideo,
    ShowBigNative,
}

public interface IClientEventListener
{
    void OnClientEventHandler(ClientEventType kind, object[] param);
}

/// <summary>Delivers each kind of event to the listeners that are registered for it.</summary>
public sealed class ClientEventBus
{
    private readonly List<(ClientEventType Kind, IClientEventListener Listener)> _registered = [];

    public void Register(ClientEventType kind, IClientEventListener listener) => _registered.Add((kind, listener));

    /// <summary>
    /// Removes one matching entry, so a listener registered twice still hears the event once.
    /// </summary>
    public void Unregister(ClientEventType kind, IClientEventListener listener) => _registered.Remove((kind, listener));

    public void Send(ClientEventType kind, params object[] param)
    {
        // FindAll makes a new list, so listeners may register or unregister during delivery
        // without breaking the loop.
        foreach (var (_, listener) in _registered.FindAll(entry => entry.Kind == kind))
            listener.OnClientEventHandler(kind, param);
    }
}
