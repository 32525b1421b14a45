/// <summary>Brings in the current level, bakes its ground, lines the racers up and starts the camera's intro.</summary>
public class CorvittLevelLoader : GameplayBehaviourBase
{
    /// <summary>Units above the water at which splashes start.</summary>
    private const float SplashLift = 0.05f;

    private const float SunPitch = 60f;

    /// <summary>
    /// Filled side by side in Enter: the scripts are told to Unsetup, the objects are destroyed,
    /// and Unsetup empties both lists before the next level.
    /// </summary>
    private readonly List<SceneObject> _aiObjects = [];
    private readonly List<CorvittAIScript> _aiScripts = [];
    private SceneObject? _lvlObject;
    private SceneObject _playerObject = null!;
    private CorvittPlayerScript? _playerScript;
    private bool _generateAI = true;

    public Camera GameCamera = null!;
    public CorvittPlayerController Controller = null!;
    public List<CorvittMaterialChange> SetupMaterials = [];
    public CorvittSkyboxChange? SetupSkybox;
    public CorvittPositionCalculator PositionCalculator = null!;
    public List<SceneObject>? AIShortcutsRef;
    public NavigationSurface NavigationSurface = null!;
    public NavigationSurface NavigationSurfaceFlying = null!;

    /// <summary>Where the camera rests between levels.</summary>
    public Vector3 CameraPos = new(0f, 2f, 0f);
    public Vector3 CameraRot;

    /// <summary>A racer's velocity is overwritten in every step, so it sinks at this times the step, and no faster.</summary>
    public float GravityValue = 9.81f;
    public Transform WaterTransform = null!;
    public SceneObject LightSource = null!;

    /// <summary>
    /// A static property outlives the scene, so the loader is dropped at shutdown and cannot be
    /// mistaken for a live one in a later run.
    /// </summary>
    static CorvittLevelLoader() => Shutdown.Register(static () => Instance = null);

    /// <summary>The first loader that started.</summary>
    public static CorvittLevelLoader? Instance { get; set; }

    public bool GenerateAI { get => _generateAI; set => _generateAI = value; }

    public override void Setup()
    {
        Physics.Gravity = Vector3.Down * GravityValue;
        // Clears away whatever the last level left, so Setup can be called again for a replay or
        // the next level. On the first call the lists are empty and no level or player script is
        // held yet.
        Unsetup(isQuittingGameplay: false);

        // The current level's data must be a LevelDataTemplateSerializable, or the cast throws.
        // The race is run on a copy, which leaves the template as it was for the next time.
        var data = (LevelDataTemplateSerializable)LevelManager.Instance.CurrentLevelData!;
        _lvlObject = Scene.Copy(data.LevelTemplate, Owner.Transform);
        var level = _lvlObject.Get<CorvittLevelGeneration>();
        if (level is null)
            Log.Error("No Level Generation Script Found", this);
        else
            BuildGround(level);

        // Comes after BuildGround, which sets the player object that is read here, and before
        // LineUp, which places the player through the controller.
        LinkPlayer();
        if (_lvlObject.Get<CorvittStartPosition>() is { } start)
            LineUp(start, level);

        RestCamera();
        // These start last, once the player, the finish and the rivals have been handed over by
        // LinkPlayer and LineUp.
        _playerScript?.Setup();
        Controller.Setup();
        PositionCalculator.Setup();
    }

    public override void Pause() => Controller.Pause();

    /// <summary>A runner whose intro is not over stays held.</summary>
    public override void Resume() => Controller.IsPaused = !Controller.IsReady;

    public override void Unsetup(bool isQuittingGameplay)
    {
        PositionCalculator.Unsetup();
        Scene.Destroy(_lvlObject);
        _playerScript?.Unsetup();
        Scene.Destroy(_playerObject);
        // The scripts wind down before their objects are destroyed in the next loop.
        foreach (var racer in _aiScripts)
            racer.Unsetup();
        foreach (var racer in _aiObjects)
            Scene.Destroy(racer);

        AIShortcutsRef = null;
        _aiObjects.Clear();
        _aiScripts.Clear();
        RestCamera();
        Controller.Restart();
    }

    public void SetShortcutVisibleState(bool isVisible)
    {
        // Between levels the list is null, and the call then does nothing.
        foreach (var shortcut in AIShortcutsRef ?? [])
            shortcut.SetActive(isVisible);
    }

    protected override void WhenStarted()
    {
        Instance = Instance.OrNull() ?? this;
        GameCamera ??= Camera.Main!;
        Controller.IsPaused = true;
        foreach (var material in SetupMaterials)
            material.Setup(Controller);
        SetupSkybox?.Setup(Controller);
        RestCamera();
    }

    private void BuildGround(CorvittLevelGeneration level)
    {
        // The order matters: the road's mesh must exist before the bakes, and the shortcuts must
        // be active during both of them. They are hidden again straight after, so the planes
        // across the gaps are not there during the race.
        level.Generator.GenerateMesh();
        AIShortcutsRef = level.AIShortcuts;
        SetShortcutVisibleState(true);
        NavigationSurface.Build();
        NavigationSurfaceFlying.Build();
        SetShortcutVisibleState(false);
        _playerObject = level.Player;
    }

    private void LinkPlayer()
    {
        // A missing script is logged and leaves this null, which the later calls to its Setup and
        // Unsetup allow for.
        _playerScript = _playerObject.Get<CorvittPlayerScript>();
        if (_playerScript is null)
        {
            Log.Error("No Player Script Found on Player template", this);
        }
        else
        {
            _playerScript.Controller = Controller;
            Controller.PlayerScript = PositionCalculator.Player = _playerScript;
            _playerScript.SetWaterY(WaterTransform, SplashLift);
        }

        if (_playerObject.Get<CorvittAnimationScript>() is { } animator)
            Controller.AnimatorScript = animator;
        else
            Log.Error("No Animation Script Found on Player template", this);

        Controller.PlayerRigidbody = _playerObject.Require<Body>();
        Controller.PlayerTransform = _playerObject.Transform;
    }

    private void LineUp(CorvittStartPosition start, CorvittLevelGeneration? level)
    {
        var (from, to) = (start.PlayerTransform.Position, start.InsideGatePoint.Position);
        PositionCalculator.WinPosition = start.WinTriggerPosition;
        // Turns the light along the line from start to gate, then tips it by SunPitch about its
        // own side axis; the other order would tip it about the world's. If the gate lies 30 units
        // to the right and 40 ahead, the light turns about 37 degrees.
        LightSource.Transform.Rotation = Quaternion.Facing((to - from).Normalized) * Quaternion.FromEuler(SunPitch, 0f, 0f);
        Controller.SetPlayerPositionRotation(from, start.PlayerTransform.Rotation);
        Controller.WinPosition = to;
        // With rivals switched off, those in the level get no slot, target or Setup, and the
        // calculator is given an empty list.
        if (_generateAI && level is not null)
        {
            // The slots set the count, so AIList and AITransforms_end must be at least as long, or
            // the indexing throws. Three speeds given to Track.RacedAt make three rivals, three
            // slots and three destinations, matched by index.
            for (var slot = 0; slot < start.AITransforms.Count; slot++)
                Enter(level.AIList[slot].Require<CorvittAIScript>(), start.AITransforms[slot], start.AITransforms_end[slot]);
        }
        PositionCalculator.AI_Objects = _aiScripts;
    }

    private void Enter(CorvittAIScript racer, Transform slot, Transform destination)
    {
        racer.SetPositionRotation(slot.Position, slot.Rotation);
        racer.SetTargetPosition(destination.Position);
        racer.SetWaterY(WaterTransform, SplashLift);
        _aiScripts.Add(racer);
        _aiObjects.Add(racer.Owner);
        // Called last, when the racer already has its place, target and water height, and after
        // BuildGround has baked both surfaces that it receives.
        racer.Setup(Controller, NavigationSurface, NavigationSurfaceFlying);
    }

    private void RestCamera() => GameCamera.Owner.Transform.SetPose(CameraPos, Quaternion.FromEuler(CameraRot));
}
