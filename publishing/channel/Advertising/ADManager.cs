/// <summary>
/// Opens mock advertisements as the event bus asks. They close themselves; only the banner is also closed from here.
/// </summary>
public class ADManager : Component, IClientEventListener
{
    /// <summary>
    /// Registering and unregistering both go through this list, which keeps them matched. A new
    /// kind needs an entry here as well as a case in the handler, or the bus will not deliver it to
    /// this manager.
    /// </summary>
    private static readonly ClientEventType[] Kinds =
    [
        ClientEventType.ShowBanner, ClientEventType.HideBanner, ClientEventType.ShowInter, ClientEventType.ShowVideo,
        ClientEventType.ShowBigNative,
    ];

    public SceneObject banner = null!;
    public SceneObject inter = null!;
    public SceneObject video = null!;
    public SceneObject bigNative = null!;

    public void OnClientEventHandler(ClientEventType kind, object[] param)
    {
        // Both banner kinds pick the same view, and the kind then decides its state: HideBanner
        // switches it off, while the others switch their view on. A kind without a case gives null
        // and changes nothing.
        var view = kind switch
        {
            ClientEventType.ShowBanner or ClientEventType.HideBanner => banner,
            ClientEventType.ShowInter => inter,
            ClientEventType.ShowVideo => video,
            ClientEventType.ShowBigNative => bigNative,
            _ => null,
        };
        view?.SetActive(kind != ClientEventType.HideBanner);
    }

    protected override void WhenStarted() => Array.ForEach(Kinds, kind => Channel.Events.Register(kind, this));

    /// <summary>
    /// Takes this manager off the bus, so that no event reaches it after its views may have gone.
    /// </summary>
    protected override void WhenDestroyed() => Array.ForEach(Kinds, kind => Channel.Events.Unregister(kind, this));
}
