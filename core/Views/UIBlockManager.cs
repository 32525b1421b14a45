using static Vantorel.Engine.Authoring;

/// <summary>
/// An invisible sheet over the whole screen that takes all pointer input while it is active. It outlives scenes.
/// </summary>
public class UIBlockManager : Component
{
    /// <summary>A template registered under this name is used in place of the built-in sheet.</summary>
    public const string ResourceName = "UIBlockManager";

    private static UIBlockManager? _instance;

    private bool _isActive;

    public UiCanvas BlockCanvas = null!;
    public readonly SafeEvent<bool> OnActiveChanged = new();

    /// <summary>Made on first use.</summary>
    public static UIBlockManager Instance
    {
        get
        {
            if (!_instance.Exists())
            {
                _instance = Scene.Find<UIBlockManager>()
                    ?? Scene.Copy(Resources.Load<SceneObject>(ResourceName) ?? BuiltInSheet()).Require<UIBlockManager>();
                Scene.KeepAcrossScenes(_instance.Owner);
            }
            return _instance;
        }
    }

    public bool IsActive
    {
        get => _isActive;
        set
        {
            if (_isActive == value)
                return;
            _isActive = value;
            BlockCanvas.Enabled = value;
            OnActiveChanged.Invoke(value);
        }
    }

    private static SceneObject BuiltInSheet()
    {
        var sheet = ScreenCanvas(ResourceName, sortOrder: short.MaxValue).Holding(out UiCanvas canvas);
        canvas.Enabled = false;
        return sheet.With(
            new UIBlockManager { BlockCanvas = canvas },
            Area("Sheet").With(new UiImage { Color = Color.Clear, CatchesPointer = true }));
    }
}
