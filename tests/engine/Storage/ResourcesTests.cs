/*
 * Tests lookup of embedded texts by name or folder, and of templates registered by code, which
 * last only as long as their game.
 */
namespace Vantorel.Tests;

public class ResourcesTests
{
    [Fact]
    public void Texts_are_found_by_name_and_by_folder_in_name_order()
    {
        Assert.Equal("første\n", Resources.LoadText("Sample/a"));
        Assert.Equal("third\n", Resources.LoadText("Sample/deeper/c.txt"));
        Assert.Equal(["a", "b", "c"], Resources.LoadTexts("Sample").Select(text => text.Name));
        Assert.Null(Resources.LoadText("Sample/missing"));
        // Sam is only the beginning of a folder's name, and a folder must match in full.
        Assert.Empty(Resources.LoadTexts("Sam"));
    }

    [Fact]
    public void A_registered_template_is_made_once_and_forgotten_with_its_game()
    {
        using (new HeadlessGame())
        {
            Resources.Register("Door", () => Template("Door"));
            Assert.Same(Assert.IsType<SceneObject>(Resources.Load<SceneObject>("Door")), Resources.Load<SceneObject>("Door"));
            // A name registered for another type gives null rather than a failed cast.
            Assert.Null(Resources.Load<DataAsset>("Door"));
        }

        Assert.Null(Resources.Load<SceneObject>("Door"));
    }
}
