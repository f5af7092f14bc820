/*
 * Checks that no image under the map's main panel overlaps the marker, a node of world 0 or the
 * two banner strips when the map opens. The two OnScreen overloads bring world boxes and interface
 * elements into the same screen pixels, the first through the main camera and the second through
 * the interface, so that they can be compared. The test collects what must stay clear, pairs it
 * with each image and expects no clashes.
 */
using Quobb.Game;

namespace Quobb.Scenes.Tests.WorldMap;

public sealed class MainPanelLayoutTests : IDisposable
{
    private readonly MapUi map = new();

    /// <summary>Where a world box shows on the screen, through the map camera.</summary>
    private static Rect OnScreen(Bounds world)
    {
        var camera = Camera.Main!;
        var min = camera.WorldToScreenPoint(world.Min);
        var max = camera.WorldToScreenPoint(world.Max);
        return Rect.MinMax(min.X, min.Y, max.X, max.Y);
    }

    /// <summary>Where an interface element shows on the screen.</summary>
    private Rect OnScreen(RectTransform rect)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        rect.GetWorldCorners(corners);
        // Corners 0 and 2 lie diagonally opposite, lower left and upper right, so they give the
        // whole rectangle.
        var min = map.App.Ui.WorldToScreenPoint(rect, corners[0]);
        var max = map.App.Ui.WorldToScreenPoint(rect, corners[2]);
        return Rect.MinMax(min.X, min.Y, max.X, max.Y);
    }

    [Fact]
    public void The_main_panel_leaves_the_marker_the_first_worlds_nodes_and_the_banners_strips_clear_as_the_map_opens()
    {
        var covered = map.On(() =>
        {
            var things = new List<(string Name, Rect Screen)>();
            var marker = SceneObject.FindObjectOfType<HeadController>()!.Transform.Find("picture")!;
            things.Add(("marker", OnScreen(marker.SceneObject.GetComponent<SpriteRenderer>()!.Bounds)));
            var nodes = new List<LevelController>();
            SceneObject.FindObjectsOfType(nodes);
            foreach (var node in nodes.Where(node => node.word == 0))
                things.Add(("node " + node.leveInfo?.level, OnScreen(node.GetComponent<Collider2D>()!.Bounds)));
            // The marker is already in the list, so a count above one proves that at least one
            // node will be compared.
            Assert.True(things.Count > 1, "the first world has no nodes in sight");
            // Where the banner may stand, in the middle of the top and bottom edges.
            things.Add(("banner's strip at the top", Rect.MinMax(480f, Screen.Height - 120f, 1440f, Screen.Height)));
            things.Add(("banner's strip at the bottom", Rect.MinMax(480f, 0f, 1440f, 120f)));

            var panel = map.Part("mainUi");
            var images = new List<Image>();
            panel.GetComponentsInChildren(images);
            // Each clash names both sides, so a failure says what to move; ToList runs the query
            // here, while the app is still current.
            return (
                from image in images
                let part = image.SceneObject
                let screen = OnScreen((RectTransform)part.Transform)
                from thing in things
                where screen.Overlaps(thing.Screen)
                select $"{part.Name} covers the {thing.Name}"
            ).ToList();
        });

        Assert.Empty(covered);
    }

    public void Dispose() => map.Dispose();
}
