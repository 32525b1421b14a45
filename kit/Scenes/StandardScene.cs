namespace Vantorel.Kit;

/// <summary>
/// The scene that every game shares: states, managers, camera, light and screens, wired together. A game's
/// <see cref="GameDefinition.Compose"/> adds its own things and asks for the interface that it feeds. Things load in this
/// order: managers, interface, camera, then the game's own in the order in which they were added.
/// </summary>
public sealed partial class StandardScene
{
    private readonly SceneObject _managers = Node("Managers");
    private readonly List<SceneObject> _roots = [];
    private readonly GameplayView _view = new();

    internal StandardScene(GameDefinition game)
    {
        Game = game;
        CameraObject = Node("Camera", Camera.MainTag).At(0, 6, -10).Turned(pitch: 25).With(Camera);
        CameraManagerObject = Node("Camera manager")
            .With(new CameraManager { Camera = Camera, CameraTransform = CameraObject.Transform });
    }

    public GameDefinition Game { get; }

    public GameStates States { get; } = new();

    public GameplayManager Manager { get; } = new();

    public LevelManager LevelManager { get; } = new() { LevelDataManager = new() };

    /// <summary>The sounds of a level's start and end.</summary>
    public AudioBridge GameSounds { get; } = new()
    {
        SFXGameStart = { Clip = Sounds.Start },
        SFXGameWon = { Clip = Sounds.Win },
        SFXGameWonPerfect = { Clip = Sounds.Win },
        SFXGameOver = { Clip = Sounds.Lose },
        SFXOnLifeLost = { Clip = Sounds.Bad },
    };

    public Camera Camera { get; } = new() { Far = 400 };

    /// <summary>A root, unless the game lists it under a rig of its own.</summary>
    public SceneObject CameraObject { get; }

    /// <summary>For a follower that the game looks for beside the <see cref="CameraManager"/>.</summary>
    public SceneObject CameraManagerObject { get; }

    /// <summary>The sun.</summary>
    public SceneObject Daylight { get; } = Sun();

    /// <summary>The sky and light whenever no scenery or level brings its own.</summary>
    public Theme Theme { get; set; } = Themes.Meadow;

    /// <summary>What the hand on the menu shows, under the game's "ID_hint" text.</summary>
    public Gesture Gesture { get; set; } = Gesture.Tap;

    /// <summary>The levels in play order. Past the last they repeat.</summary>
    public List<LevelDataBaseSO> Levels
    {
        get => LevelManager.LevelDataManager.LevelData;
        set => LevelManager.LevelDataManager.LevelData = value;
    }

    /// <summary>For a game whose levels are object templates.</summary>
    public void SetLevels(params IEnumerable<Func<SceneObject>> templates) =>
        Levels = [.. templates.Select(make => new LazyTemplateLevel(make))];

    /// <summary>Adds roots that last as long as the scene.</summary>
    public void Add(params ReadOnlySpan<SceneObject> roots) => _roots.AddRange(roots);

    /// <summary>
    /// Shows one of these with each level in turn, and behind its menu: scenery for a game whose levels are numbers or text.
    /// </summary>
    public void AddPerLevel(params IEnumerable<SceneObject> surroundings) =>
        Add(Node("Surroundings").With(Bundle(surroundings.Select(one => one.Inactive())), new PerLevel()));

    /// <summary>Adds components that need no object of their own, after the framework's managers.</summary>
    public void AddManagers(params ReadOnlySpan<IAttachable?> managers) => _managers.With(managers);

    /// <summary>
    /// Appends to the gameplay list, whose order is that of setting up: builders come first. A component that is on no object
    /// yet gets one.
    /// </summary>
    public void Gameplay(params ReadOnlySpan<GameplayBehaviourBase> components)
    {
        foreach (var component in components)
        {
            Manager.GameplayBehaviourList.Add(component);
            if (component.Owner is null)
                Add(Node(component.GetType().Name).With(component));

            // The release that clicks "resume" must not reach the game as the end of a touch.
            (component as GameplayBehaviourInputManagerBase)?.ShouldWaitForUpResume = true;
        }
    }

    /// <summary>Makes an object active in these states only. It must be in the scene by other means.</summary>
    public SceneObject ShowIn(SceneObject shown, params IEnumerable<State> states)
    {
        _view.UIObjectsPerStateList.Add(new() { StateList = [.. states], GoList = [shown] });
        return shown.Inactive();
    }

    /// <summary>Sets the glimpse of the game's world behind the menu. It has a camera of its own, which sways a little.</summary>
    public void ShowInMenu(SceneObject world, Vector3 eye, Vector3 target, float fieldOfView = 55)
    {
        const float SwayDegrees = 10;
        var sway = new TweenPlayer
        {
            Property = TweenedProperty.LocalRotation, EndValue = new(0, SwayDegrees / 2, 0), Duration = 6, Ease = Ease.InOutSine,
            Loops = Tween.Forever, LoopsBackAndForth = true,
        };
        Add(Node("Menu world").Inactive().As(out var backdrop).With(
            world,
            Node("Camera arm").At(target).Turned(yaw: -SwayDegrees / 2).With(
                sway,
                Node("Menu camera").At(eye - target).Turned(Quaternion.Facing(target - eye))
                    .With(new Camera { FieldOfView = fieldOfView, Far = Camera.Far }))));

        // The state's own hooks come before a level is set up, so the level never meets the backdrop or a missing camera.
        States.Menu.ObjectToActivate = backdrop;
        States.Menu.OnStart.Bind(Camera, it => it.Enabled = false);
        States.Menu.OnEnd.Bind(Camera, it => it.Enabled = true);
    }

    /// <summary>Gives each level the next of these colour themes.</summary>
    public ColorRuntimeBridgeLevels AddColorThemes(SceneColorInfoBase colorInfo, params IEnumerable<ColorDataBaseSO> themes)
    {
        var bridge = new ColorRuntimeBridgeLevels { ColorDataPerLevelsCount = 1 };
        AddManagers(
            colorInfo.Owner is null ? colorInfo : null,
            new ColorRuntimeManager { SceneColorInfoBase = colorInfo, ColorDataManager = { ColorDataSOList = [.. themes] } },
            bridge);
        return bridge;
    }

    internal IEnumerable<SceneObject> Finish(Action? backToPicker)
    {
        // A game without levels, such as a toy, still goes through the level manager.
        if (Levels.Count == 0 && LevelManager.LevelGenerator is null)
            SetLevels(() => Template("Level"));
        AddManagers(Theme);
        States.Menu.OnStart.AddListener(Atmosphere.Restore);
        CameraObject.With(Bursts.Confetti().Holding(out ParticleSystem confetti));
        States.Won.OnStart.Bind(confetti, it => it.Play());
        States.AfterEnd.OnStart.Bind(confetti, it => it.Stop(withChildren: true, ParticleStop.StopAndClear));

        // The remains of several levels would otherwise bring on a full collection at some moment of play.
        Manager.OnUnsetup.AddListener(static _ => GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false));

        var screens = Screens(backToPicker);
        SceneObject?[] roots =
            [Languages.Manager(), Framework(), _managers, screens, Daylight, CameraObject, .. _roots, _rewardScreen];
        return roots.OfType<SceneObject>().Where(root => root.Transform.Parent is null);
    }

    private SceneObject Framework() => Node("Framework").With(
        CameraManagerObject,
        Node("Audio").With(new SoundSource().As(out var effects), new AudioManager { AudioSourceEffects = effects }, GameSounds),
        Node("Vibration").With(new VibrationManager(), new VibrationBridge(), new VibrationEmitController()),
        Node("Levels").With(LevelManager),
        States.Machine(),
        Node("Gameplay manager").With(Manager, _view));
}
