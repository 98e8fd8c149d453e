namespace Fryhaven.Tests;

/// <summary>
/// A scroll view that moves draws its content on whole pixels, and the kept pixels under it are moved along rather than
/// painted again. Each frame is painted so and whole beside it, through the real map and its dialogs.
/// </summary>
public sealed class ScrollingPixelsTests
{
    [Fact]
    public void A_map_dragged_flung_nudged_and_scrolled_back_looks_as_if_painted_whole()
    {
        using var game = OpenMap();
        var map = Map;
        using var beside = new KeptPixelsTests.Beside(game);
        var start = map.Offset;

        // Across the map and back by the finger: held, then flung so that it coasts.
        game.Drag(900, 400, 500, 400);
        Assert.True(map.Offset > start + 1000);
        Fling(game, from: 500, by: 60);
        game.Step(60);
        Assert.True(map.Offset < start + 1000);

        // By a third of a pixel a frame, and by a code's jump to somewhere along the road and back.
        for (var frame = 0; frame < 30; frame++)
        {
            map.Offset += 1;
            game.Step();
        }
        map.ScrollTo(map.Offset + 2000, 0.5f);
        game.Step(40);
        map.ScrollTo(start, 0.5f);
        game.Step(40);

        Assert.Equal(0, beside.MostPixelsOff);
        Assert.InRange(beside.Moved, 60, beside.Frames);
        Assert.Equal(start, map.Offset);
    }

    [Fact]
    public void A_map_drawn_on_whole_pixels_while_it_moves_is_drawn_where_it_is_at_rest_and_in_a_still_picture()
    {
        using var game = OpenMap();
        var map = Map;
        using var beside = new KeptPixelsTests.Beside(game);
        map.ScrollTo(map.Offset + 1500.5f, 1);
        game.Step(20);
        var nudge = map.Content.DrawnNudge;
        Assert.NotEqual(Vector2.Zero, nudge);
        // A still picture, as the gallery takes, shows the map exactly where it is even while it moves.
        var still = game.Stage.Screenshot();
        Assert.Equal(nudge, map.Content.DrawnNudge);
        map.Content.DrawnNudge = default;
        Assert.Equal(still, game.Stage.Screenshot());
        map.Content.DrawnNudge = nudge;
        game.Step(60);
        Assert.Equal(Vector2.Zero, map.Content.DrawnNudge);
        Assert.Equal(0, beside.MostPixelsOff);
        Assert.NotEqual(0, beside.Moved);
    }

    [Fact]
    public void A_map_scrolling_under_a_dialog_looks_as_if_painted_whole()
    {
        using var game = new Headless().WithLevelsDone(3).Set("TotalCoins", 1000).OpenMap().TapWhenReady("Upgrade Button")
            .Wait(2.5f);
        var map = Map;
        using (var beside = new KeptPixelsTests.Beside(game))
        {
            map.ScrollTo(map.Offset + 1800, 1);
            game.Step(70);
            // A few pixels of the window's last column beside this dialog come out a few levels off (nine of them
            // when no pixels are moved and the map is drawn where it is, seven as it is), which is the tiles' doing.
            Assert.InRange(beside.MostPixelsOff, 0, 16);
        }

    }

    [Fact]
    public void A_list_of_upgrades_dragged_to_its_end_and_back_looks_as_if_painted_whole()
    {
        using var game = new Headless().WithLevelsDone(52).OpenMap().TapWhenReady("Seafood Shack Upgrades").Wait(2.5f);
        var window = game.Find("Seafood Shack Window");
        var (list, upgrades) = (window.GetInChildren<ScrollView>()!, window.GetAllInChildren<UpgradeItems>().ToList());
        using var beside = new KeptPixelsTests.Beside(game);
        game.ScrollTo(upgrades[^1].Node);
        Assert.NotEqual(0, list.Offset);
        game.ScrollTo(upgrades[0].Node);
        game.Step(30);
        Assert.Equal(0, beside.MostPixelsOff);
        Assert.NotEqual(0, beside.Moved);
    }

    static Headless OpenMap()
    {
        var game = new Headless().WithLevelsDone(40).OpenMap().Wait(3);
        while (PopUpQueue.IsScreenCovered) game.TapWhenReady("Close Button").Wait(2);
        return game;
    }

    static ScrollView Map => Scenes.Root.GetAllInChildren<ScrollView>().MaxBy(view => view.Range)!;

    /// <summary>Presses, moves a few frames to the right and lets go while moving.</summary>
    static void Fling(Headless game, float from, float by)
    {
        var point = Space.FromPixel(from, 400);
        game.Stage.Pointer.Press(point);
        for (var frame = 1; frame <= 5; frame++)
        {
            game.Stage.Pointer.Move(point + new Vector2(by * frame * Space.Pixel, 0));
            game.Step();
        }
        game.Stage.Pointer.Release(point + new Vector2(by * 5 * Space.Pixel, 0));
        game.Step();
    }
}
