namespace Fryhaven.Tests;

/// <summary>
/// The side columns of buttons never hide what the road shows: not where a map opens, nor where it comes to rest after a
/// box has been opened.
/// </summary>
public class MapColumnsTests
{
    /// <summary>
    /// A map opens where the player stands, which is also where it comes back to after a won or a lost level: from the
    /// arrival out of the world before to the road's end, every few levels.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 90)]
    [InlineData(2, 90, 210)]
    [InlineData(3, 210, 320)]
    [InlineData(4, 320, 440)]
    public void Where_a_map_opens_nothing_on_the_road_is_under_a_column_nor_a_restaurant_name_cut(int world, int first, int last)
    {
        var hidden = new List<string>();
        for (var done = first; done <= last; done += done < first + 12 || done > last - 12 ? 1 : 5)
        {
            using var game = new Headless().WithLevelsDone(done).OpenMap(world).Wait(2);
            hidden.AddRange(game.Find<LevelManager>().UnderColumns().Select(mark => $"{done} done: {mark.Name}"));
            hidden.AddRange(CutSigns(game).Select(sign => $"{done} done: {sign} cut"));
        }
        Assert.Empty(hidden);
    }

    /// <summary>The restaurant names on the road that stand across an edge of the screen.</summary>
    static IEnumerable<string> CutSigns(Headless game)
    {
        var half = Space.Width / 2;
        foreach (var label in game.Labels().Where(label => label.Node.Parent?.Parent?.Name.EndsWith(" Front") == true))
        {
            var sign = label.Node.Parent!.Get<Graphic>();
            var area = sign.Bounds.Transform(sign.Node.WorldMatrix);
            if (area.Min.X < -half && area.Max.X > -half || area.Min.X < half && area.Max.X > half) yield return label.PlainText;
        }
    }

    /// <summary>Each regular map's restaurants after its first, by the number of levels done when the first of theirs is next.</summary>
    public static TheoryData<int, int> Arrivals
    {
        get
        {
            var arrivals = new TheoryData<int, int>();
            foreach (var plan in FryhavenGame.Maps)
                foreach (var district in plan.Districts.Skip(1)) arrivals.Add(plan.World!.Value, district.FirstLevel - 1);
            return arrivals;
        }
    }

    /// <summary>
    /// Come to a new restaurant, the map opens with its building, its name and the pointer over it whole and clear of the
    /// columns, and stays there while the box before it opens and its levels appear.
    /// </summary>
    [Theory]
    [MemberData(nameof(Arrivals))]
    public void A_new_restaurant_opens_whole_and_clear_of_the_columns_and_the_map_stays_there_through_its_box(int world, int done)
    {
        using var game = new Headless().WithLevelsDone(done).OpenMap(world).Wait(2);
        var levels = game.Find<LevelManager>();
        var opened = levels.scrollRect.Offset;
        AssertInTheClear(game, levels, "on opening");

        var moves = new List<float>();
        if (game.IsActive($"Box {done / 10}"))
        {
            game.Tap(game.Find($"Box {done / 10}").Find("Box Tag")!).Wait(1).Tap("Claim");
            game.WaitUntil(() =>
            {
                moves.Add(levels.scrollRect.Offset - opened);
                return !game.IsActive("Reveal Blocker") && game.Shows($"LEVEL {done + 1}-1");
            }, 20);
            AssertInTheClear(game, levels, "after the box");
        }
        Assert.All(moves, move => Assert.Equal(0, move, 0.5f));
    }

    static void AssertInTheClear(Headless game, LevelManager levels, string when)
    {
        var (sights, columns, half) = (levels.Sights(), levels.columns.Select(column => column.Covers).ToList(), Space.Width / 2);
        Assert.Equal(2, sights.Count);
        Assert.All(sights, sight =>
        {
            Assert.True(sight.Min.X >= -half && sight.Max.X <= half, $"{sight} cut by the screen's edge {when}");
            Assert.All(columns, column => Assert.True(sight.Intersect(column).IsEmpty, $"{sight} under a column {when}"));
        });
        Assert.Empty(levels.UnderColumns().Select(mark => mark.Name));
        Assert.Empty(CutSigns(game));
    }

    [Fact]
    public void Where_the_event_map_opens_nothing_on_the_road_is_under_a_column()
    {
        var hidden = new List<string>();
        for (var done = 0; done <= 30; done += 3)
        {
            using var game = new Headless().WithLevelsDone(40).Set("LevelNumberEventMap", done)
                .Set("LetterValueOfEventsEventMap", done).OpenMap(SceneNames.EventMap).Wait(2);
            hidden.AddRange(game.Find<LevelManager>().UnderColumns().Select(mark => $"{done} done: {mark.Name}"));
        }
        Assert.Empty(hidden);
    }

    /// <summary>The cupcake factory and its cart, which stand near the player, never stand in front of a sign to another world.</summary>
    [Theory]
    [InlineData(2, 90)]
    [InlineData(2, 209)]
    [InlineData(3, 210)]
    [InlineData(3, 319)]
    [InlineData(4, 320)]
    [InlineData(4, 439)]
    public void The_cupcake_lot_stands_clear_of_the_signs_at_both_ends_of_the_road(int world, int done)
    {
        using var game = new Headless().WithLevelsDone(done).OpenMap(world);
        static Area Of(Graphic graphic) => graphic.Bounds.Transform(graphic.Node.WorldMatrix);
        var lot = game.Find("Cupcake Lot").GetAllInChildren<Image>().Where(picture => picture.Node.ActiveInTree).Select(Of).ToList();
        string[] signs = ["Previous World", "Next World", "Next World View", "Coming Up Board"];
        foreach (var sign in signs.Where(game.IsActive).Select(name => Of(game.Find(name).Get<Graphic>())))
            Assert.All(lot, piece => Assert.True(piece.Intersect(sign).IsEmpty, $"{piece} stands in front of {sign}"));
    }

    /// <summary>
    /// The box before a new restaurant or a new map opens from its tag as from its chest; the map looks ahead and comes
    /// back, and the new level's target screen opens only once the map is still, with that level and its restaurant in the
    /// open.
    /// </summary>
    [Theory]
    [InlineData(2, 9)]
    [InlineData(2, 13)]
    [InlineData(2, 17)]
    [InlineData(3, 21)]
    [InlineData(3, 25)]
    [InlineData(4, 32)]
    [InlineData(4, 33)]
    [InlineData(4, 34)]
    public void After_a_box_the_new_level_is_offered_where_nothing_hides_it(int world, int box)
    {
        using var game = new Headless().WithLevelsDone(box * 10).OpenMap(world).Wait(3);
        var levels = game.Find<LevelManager>();
        var tag = game.Find($"Box {box}").Find("Box Tag")!;
        Assert.True(game.Tap(tag).Wait(1).IsActive("Diamond Box Dialogue"));

        game.Tap("Claim").WaitUntil(() => game.IsActive("Reveal Blocker"));
        var (offset, still) = (levels.scrollRect.Offset, 0);
        game.WaitUntil(() =>
        {
            (offset, still) = (levels.scrollRect.Offset, levels.scrollRect.Offset == offset ? still + 1 : 0);
            return !game.IsActive("Reveal Blocker");
        }, 20);
        var next = box * 10 + 1;
        Assert.True(still > 1, "the map was still moving");
        Assert.Empty(levels.UnderColumns().Select(mark => mark.Name));
        Assert.InRange(game.Find($"Level {next}").WorldPosition.X, -Space.Width / 2 + 400, Space.Width / 2 - 400);
        // The first level of a later map too, as the street food stall's is.
        Assert.True(game.Wait(0.5f).Shows($"LEVEL {next}-1"));
    }
}
