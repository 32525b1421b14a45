/*
 * Gives rendering tests a real window whose graphics feed a headless game, along with helpers to
 * build surfaces and to read colours back. A test adds objects with Show, then asks for a colour;
 * that draws a frame and samples the screenshot. Dispose fails a test that leaves errors in the
 * log, so one that expects an error has to clear the entries itself.
 */
using Vantorel.Desktop;

namespace Vantorel.Tests;

/// <summary>A game in a small real window, with a camera 10 behind the origin and a black background.</summary>
public abstract class Studio : IClassFixture<VirtualScreen>, IDisposable
{
    protected Studio()
    {
        Window = GameWindow.Open("Test", new Int2(180, 320));
        // The window comes first because the game draws with its graphics.
        Game = new HeadlessGame(new Host { Graphics = Window.Graphics });
        Camera = new Camera { Background = CameraBackground.Color, BackgroundColor = Color.Black };
        Scene.Add(Node("Camera").At(0, 0, -10).With(Camera));
    }

    protected GameWindow Window { get; }

    protected HeadlessGame Game { get; }

    protected Camera Camera { get; }

    public void Dispose()
    {
        var errors = Game.Errors;
        Game.Dispose();
        Window.Dispose();
        // Checked last, so that the game and the window are closed even when this fails.
        Assert.Empty(errors);
    }

    /// <summary>A unit square that faces the camera.</summary>
    protected static Mesh Square()
    {
        var mesh = new Mesh();
        // The corners run clockwise as seen from negative Z, where the camera stands; only such
        // faces are drawn.
        mesh.Positions.Set([new(-0.5f, -0.5f, 0), new(-0.5f, 0.5f, 0), new(0.5f, 0.5f, 0), new(0.5f, -0.5f, 0)]);
        mesh.Uvs.Set([new(0, 0), new(0, 1), new(1, 1), new(1, 0)]);
        mesh.Triangles.Set([0, 1, 2, 0, 2, 3]);
        mesh.RecalculateNormals();
        return mesh;
    }

    protected static SceneObject Show(params ReadOnlySpan<IAttachable?> contents)
    {
        var shown = Node("Shown").With(contents);
        Scene.Add(shown);
        return shown;
    }

    protected static Material Painting(string include, string expression, string declarations = "") => new(new Shader("Test",
        $"#include \"{include}\"\n{declarations}\n#ifdef FRAGMENT\nvec4 paint() {{ return {expression}; }}\n#endif"));

    /// <summary>
    /// Compares red, green and blue only; alpha is ignored.
    /// </summary>
    protected static void AssertColor(Color expected, Color actual, float tolerance = 0.02f) =>
        Assert.True(Vector3.Distance(expected.Rgb, actual.Rgb) <= tolerance, $"Expected {expected}, got {actual}");

    /// <summary>Draws a frame and reads it at a fraction of the width and height, from the bottom left.</summary>
    protected Color ColorOnScreen(float x, float y)
    {
        Game.Step();
        var shot = Window.Graphics.TakeScreenshot();
        // Fractions must stay below 1, since 1 would index one past the last pixel.
        return shot[(int)(x * shot.Width), (int)(y * shot.Height)];
    }

    /// <summary>
    /// The point is projected before the frame is drawn, so the camera must already be in place.
    /// </summary>
    protected Color ColorAt(float x, float y, float z = 0)
    {
        var point = Camera.WorldToView(new Vector3(x, y, z));
        return ColorOnScreen(point.X, point.Y);
    }
}
