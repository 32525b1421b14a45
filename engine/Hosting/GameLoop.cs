namespace Vantorel.Engine;

/// <summary>One game on one host, from its first scene to its shutdown. A process runs one at a time, on one thread.</summary>
public sealed class GameLoop : IDisposable
{
    private static GameLoop? _running;

    private readonly Host _host;

    /// <summary>Starts the game and loads the first of its scenes, if it has any.</summary>
    public GameLoop(Host host, params IReadOnlyList<SceneDefinition> scenes)
    {
        if (_running is not null)
            throw new InvalidOperationException("A game is running already; dispose of it first.");
        _running = this;
        Host.Current = _host = host;
        Log.Sink = host.Log;
        Dice.Seed(host.Seed);
        SettingsStore.Open(host.Storage);
        Clock.Restart(host.Clock.Seconds);
        try
        {
            SceneLoader.Begin(scenes);
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    /// <summary>Runs frames until the game or the host asks to quit.</summary>
    public void Run()
    {
        while (!App.IsQuitRequested)
            RunFrame();
    }

    public void RunFrame()
    {
        _host.Clock.WaitForNextFrame(App.FrameRate);
        Clock.BeginFrame(_host.Clock.Seconds);
        SceneLoader.RunPendingChange();
        ReadInput();
        FrameHooks.RunPendingStarts();
        StepPhysics();
        FrameHooks.RunFrame();
        Routine.ResumeAll(WaitKind.Frame);
        DelayedCall.RunDue();
        Navigation.MoveAgents(Clock.Delta);
        Animate();
        FrameHooks.RunLateFrame();
        Destruction.RunDue();
        Present();
        Routine.ResumeAll(WaitKind.EndOfFrame);
        Destruction.RunDue();
        SettingsStore.EndFrame(Clock.RealDelta);
    }

    /// <summary>Shuts down in order, saves the settings and leaves nothing behind for the next game in this process.</summary>
    public void Dispose()
    {
        if (_running != this)
            return;
        App.TellComponents(component => component.RunQuitting());
        SceneLoader.DestroyEverything();
        SettingsStore.Close();
        Shutdown.ResetAll();
        Clock.Restart(0);
        Log.Sink = Log.ToStandardError;
        Host.Current = new Host();
        _running = null;
    }

    /// <summary>Input, then the interface's events.</summary>
    private void ReadInput()
    {
        Input.BeginFrame(_host.Input);
        DebugOverlay.BeginFrame();
        UiPointer.RunFrame();
        Clock.HoldFrameIfPaused();
    }

    /// <summary>For each step: hooks, simulation, contacts and triggers.</summary>
    private static void StepPhysics()
    {
        while (Clock.BeginPhysicsStep())
        {
            Physics.BeginStep();
            FrameHooks.RunPhysicsStep();
            Physics.Simulate();
            Routine.ResumeAll(WaitKind.PhysicsStep);
        }
        Physics.EndSteps();
    }

    /// <summary>Tweens, then animation.</summary>
    private static void Animate()
    {
        Tween.AdvanceAll();
        AnimationSystem.Update();
    }

    /// <summary>Particles, visibility, drawing and sound.</summary>
    private void Present()
    {
        UiLayout.Settle();
        ParticleSimulation.RunFrame();
        Visibility.RunFrame();
        UiDrawing.PrepareFrame();
        Drawing.RunFrame();
        SoundMixer.RunFrame(_host.Sound);
    }
}
