namespace Vantorel.Games;

/// <summary>What the scenes of the evolution runners have in common.</summary>
internal static class EvolutionScene
{
    public const string PlayerTag = "Player";
    public const float RoadWidth = 6;

    /// <summary>From the left lane of a level's text to the right one.</summary>
    public const float LanesWidth = 3.8f;

    /// <summary>Units a second.</summary>
    public const float Speed = 8;

    /// <summary>Units from the end of the road to where the player stands still.</summary>
    public const float RunOut = Speed * RunOutSeconds / 2;

    private const float RunOutSeconds = 3;

    /// <summary>Sets up the drag, the camera's rig and the HUD for a main controller, and lists it after its layout.</summary>
    /// <param name="closingAngles">Pitch and yaw of the camera's arm when the run is over.</param>
    /// <param name="closingPlace">Where on its arm the camera is then.</param>
    public static void AddRun<TPlayer>(
        this StandardScene scene, GameplayBehaviourBase layout, RoadMainControllerBase<TPlayer> main,
        WinCameraControllerBase camera, Vector2 closingAngles, Vector3 closingPlace) where TPlayer : RoadPlayerControllerBase
    {
        scene.Gesture = Gesture.DragSideways;
        scene.Camera.FieldOfView = 62;
        scene.Add(
            Node("Spawn point").As(out var spawn),
            Node("Camera root").As(out var root).With(
                Node("Closing arm").Turned(closingAngles.X, closingAngles.Y).As(out var closingArm),
                Node("Arm").At(0, 1, 0).Turned(pitch: 23).As(out var arm).With(
                    scene.CameraObject.At(0, 2.4f, -8.6f).Turned(Quaternion.Identity),
                    Node("Closing place").At(closingPlace).As(out var closing))));

        (camera.RotationSource, camera.RotationTarget) = (arm.Transform, closingArm.Transform);
        (camera.PositionSource, camera.PositionTarget) = (scene.CameraObject.Transform, closing.Transform);
        (main.CameraRootTransform, main.PlayerSpawnPosition) = (root.Transform, spawn.Transform);
        main.InputController = new GameplayBehaviourInputManagerDraggable();
        var view = new RunView { Progress = scene.AddProgress(), Hint = scene.AddTutorial() };
        scene.Gameplay(layout, main, main.InputController, camera, view);
    }

    /// <summary>
    /// Hands over the text of a key now and after each change of language, for rules that keep words in fields.
    /// </summary>
    public static void Localize(this StandardScene scene, string key, Action<string> take)
    {
        var value = new LocalizedValue(key);
        value.OnText.AddListener(take);
        scene.AddManagers(value);
    }

    /// <summary>A gate's picture, with the text of a key.</summary>
    public static TData GateLabel<TData>(this StandardScene scene, string key, Sprite picture)
        where TData : GateSingleDataBase, new()
    {
        var label = new TData { Sprite = picture.With(pixelsPerUnit: picture.Rect.Width) };
        scene.Localize(key, text => label.ID = text);
        return label;
    }

    /// <summary>The root of a player's template, with its body, its collider and this mover.</summary>
    public static SceneObject Player(RoadPlayerControllerBase mover)
    {
        (mover.XDeltaFactor, mover.XLimits) = (8, new(-2.3f, 2.3f));
        mover.UnitSpeed = mover.MovementSpeedAfterFinishLine = Speed;
        mover.MovementTimeAfterFinishLine = RunOutSeconds;
        mover.CurveAlignedTransform = Node("Along the road").As(out var aligned).Transform;
        return Template("Player", PlayerTag).With(
            new Body { IsKinematic = true },
            new CapsuleCollider { Radius = 0.35f, Height = 1.8f, Center = Vector3.Up * 0.9f },
            mover, aligned, Node("Dust").With(Plumes.DustTrail()));
    }

    /// <summary>The sign over the player's head: a title above a bar. It swells when the title changes.</summary>
    public static SceneObject Badge(SceneObject bar, InspectorEventString titleChanged)
    {
        var sign = WorldCanvas("Sign", 400, 150, unitsPerPixel: 0.0046f).With(
            Label("", 70).Across(Alignment.Top, 96).Bold(),
            bar.Sized(300, 46).Pinned(Alignment.Bottom));
        sign.Require<UiCanvas>().SortOrder = EvolutionProps.OverPanes + 1;
        return Node("Badge").At(0, 3.1f, 0).Turned(pitch: 25).With(Swell(0.4f).On(titleChanged), sign);
    }

    /// <summary>Grows an object of scale 1 by a share, and lets it settle.</summary>
    public static TweenPlayer Swell(float share) => new()
    {
        Property = TweenedProperty.Scale, EndValue = new(1 + share), Duration = 0.4f,
        Curve = Curve.Through((0, 0), (0.3f, 1), (1, 0)),
    };

    /// <summary>Fills a level with a text of pieces, separated by spaces, and with the world around them.</summary>
    public static LevelDataFromTextBaseSO FromText(
        this LevelDataFromTextBaseSO level, string resource, params ReadOnlySpan<IAttachable?> world)
    {
        var record = (LevelDataCurveTextBaseSerializable)level.GetSerializableLevelDataFromText();
        (record.SeparatorToken, record.LevelDataAreaString) = (" ", Resources.LoadText(resource)!);
        record.LevelTemplate = Template(level.AssetName = resource).With(world);
        return level;
    }
}
