/*
 * Fills one screen with the kit's icons, hand gestures and sound buttons. The icons and clips are
 * found by reflection and the gestures by listing the enum, so new ones appear without a change
 * here. All sound buttons play through one shared source.
 */
using Vantorel.Kit;

namespace Vantorel.Playtest;

public sealed class IconsGallery : Gallery
{
    private const int Columns = 6;

    public override string Description => "The kit's icons, the hand's gestures, and a button for each sound.";

    protected override IEnumerable<SceneObject> Build() =>
    [
        Node("Camera").With(new Camera()),
        Node("Loudspeaker").With(new SoundSource().As(out var source)),
        ScreenCanvas("Icons").With(
            Panel(Palette.Blue.Darker(0.2f)),
            Column(spacing: 14).With(
                Rows(Columns, AllOf<Sprite>(typeof(Icons)).Select(sprite => Icon(sprite, 150))),
                Rows(2, Enum.GetValues<Gesture>().Select(gesture =>
                    Element("Cell", 500, 215).With(Hints.Hand(gesture).Scaled(0.7f)))),
                Rows(Columns, AllOf<SoundClip>(typeof(Sounds)).Select(clip => SoundButton(clip, source))))),
    ];

    /// <summary>
    /// Takes a Type because a static class can't be a type argument. GetValue(null) reads static
    /// properties, and OfType drops nulls and values of other types.
    /// </summary>
    private static IEnumerable<T> AllOf<T>(Type shelf) =>
        shelf.GetProperties().Select(property => property.GetValue(null)).OfType<T>();

    /// <summary>
    /// The last row may be shorter: 14 cells in 6 columns give rows of 6, 6 and 2.
    /// </summary>
    private static IAttachable Rows(int columns, IEnumerable<SceneObject> cells) =>
        Bundle(cells.Chunk(columns).Select(row => Row(spacing: 14).With(Bundle(row))));

    private static SceneObject SoundButton(SoundClip clip, SoundSource source)
    {
        var button = Button(clip.Name, Palette.Green, 160, 62).Holding(out UiButton control);
        control.OnClick.Bind(source, clip, static (it, sound) => it.PlayOnce(sound));
        return button;
    }
}
