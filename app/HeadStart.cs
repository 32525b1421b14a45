using System.Runtime;

namespace Vantorel.Launcher;

/// <summary>Most of a launch is loading and compiling code. Other cores do that while the window opens.</summary>
internal static class HeadStart
{
    public static void Begin(LaunchOptions options)
    {
        // The runtime notes what a launch compiled, and compiles it ahead the next time.
        // Where it cannot write, it does neither.
        ProfileOptimization.SetProfileRoot(AppContext.BaseDirectory);
        ProfileOptimization.StartProfile($"{options.Game?.Id ?? "picker"}.launch");
        Sprite.WarmUpSvg();
    }
}
