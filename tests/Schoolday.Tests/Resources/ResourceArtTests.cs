/*
 * Checks that pictures looked up by path are registered and can be drawn. SpritePaths is written
 * out by hand, so a new path is covered only once it is added there. The template test goes
 * further: it makes an object in an empty scene and looks for its renderer in the collected draw
 * list.
 */
using Schoolday.Game;
using Schoolday.Platform;
using Xunit;

namespace Schoolday.Tests.Resources;

public class ResourceArtTests
{
    private static readonly string[] SpritePaths =
    {
        "ArrowTapBoard", "newcrossHW", "Flotadores/SmileMINE", "Flotadores/SadMINE", "Flotadores/bookGREEN",
        "Flotadores/bookRED", "HideAndSeek/StudentHidden", "HideAndSeek/Teacher",
    };

    [Fact]
    public void Every_picture_loaded_by_path_is_registered_and_has_something_to_draw()
    {
        var resources = new ResourceLibrary();
        GameScenes.RegisterResources(resources);
        foreach (var path in SpritePaths)
        {
            var sprite = resources.LoadSprite(path);
            Assert.True(sprite is not null, $"no picture at {path}");
            Assert.NotEmpty(sprite!.Shapes);
            Assert.True(sprite.Size.X > 0 && sprite.Size.Y > 0, $"{path} has no size");
        }
    }

    [Theory]
    [InlineData("ArrowTapBoard")]
    [InlineData("newcrossHW")]
    public void The_arrow_and_the_cross_templates_make_an_object_showing_their_picture(string path)
    {
        var host = TestHost.ForGame(scenes: new SceneRegistry().Add("Empty", _ => { })).Load(0);
        var made = host.Engine.Instantiate(host.Engine.Resources.LoadTemplate(path)!);
        Assert.Equal(path, made.Name);
        var renderer = made.GetComponent<SpriteRenderer>();
        Assert.NotNull(renderer);
        Assert.NotNull(renderer!.Sprite);
        // Holding a sprite is not enough: the renderer must also turn up among the items collected
        // for drawing.
        Assert.Contains(DrawList.Collect(host.Engine), item => item.Drawable == renderer);
    }
}
