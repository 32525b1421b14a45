/// <summary>The game's calls into the channel's native code on iOS. On every other platform they do nothing.</summary>
public class IOSSDKManager : Component
{
    private static IOSSDKManager? _instance;

    public static IOSSDKManager Instance
    {
        get
        {
            if (_instance.Exists())
                return _instance;
            _instance = Scene.Create("IOSSDKManager").Add(new IOSSDKManager());
            Scene.KeepAcrossScenes(_instance.Owner);
            return _instance;
        }
    }

    public void QellSDKInit() { }

    public void QellSDKLogin() { }

    public void QellSDKLogOut() { }

    public void QellSDKSwitchAccount() { }

    public void QellSdkLogout() { }

    public void QellSdkShowBanner() { }

    public void QellSdkHiddenBanner() { }

    public void QellSdkShowInters() { }

    public void QellSdkShowVideo() { }
}
