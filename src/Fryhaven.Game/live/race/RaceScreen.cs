/*
 * Builds the chef race's dock button, its track panel and its welcome dialog, and hands the parts
 * to a RivuRaceManager that lives on the panel. The manager is made before the buttons, since they
 * call its methods. Karts sets the number of lanes, and the player has the first. Texts, faces and
 * the places of the prize boxes are left for later; this code makes just the nodes.
 */
namespace Fryhaven.Game.Live;

/// <summary>Lays out the chef race: its button, the track and the welcome.</summary>
internal static class RaceScreen
{
    /// <summary>
    /// Lane centres go down from 315 in steps of 192: 315, 123, -69, -261 and -453.
    /// </summary>
    const float LaneHeight = 192, FirstLane = 315;

    /// <summary>Stretches the racers' 800 units of road from the starting line to the finish.</summary>
    const float RoadScale = 2.55f;

    /// <summary>
    /// One lane per picture, in this order. The welcome poster takes the first three, so there must
    /// be at least that many.
    /// </summary>
    static readonly string[] Karts =
        ["events/kart-red", "events/kart-blue", "events/kart-green", "events/kart-violet", "events/kart-pink"];
    static readonly string[] PlaceBoxes = ["events/place-gold", "events/place-silver", "events/place-bronze"];

    public static void AddTo(MapBuilder map)
    {
        var ui = map.Screen;
        var panel = ui.RewardDialog("Chef Race", "Chef Race", (3200, 1900), Hue.Blue);
        var race = ui.rivuRaceManager = panel.Add<RivuRaceManager>();
        ui.rivuRaceButton =
            MapBuilder.DockButton(map.RightDock, "Race Button", "events/race-flags", "Race", race.OpenFromMap, Hue.Blue).Node;
        race.alertSign = ui.rivuRaceButton.Alert();

        race.timeRemainingofEvent = panel.Pill("icons/clock", (-1100, 650), 680);
        race.leveltoreachText = panel.Text("", (0, 640), 84, 1400);
        race.daysRemaining = panel.Pill("icons/calendar", (1200, 650), 480);
        race.daysRemaining.Node.Parent!.Hidden();
        AddTrack(race, panel.Picture("events/race-track", (0, -20)).Node);

        panel.Text("Prize", (-1040, -700), 72, 400).Right();
        panel.RewardIcon(RivuRaceManager.Prize, (-910, -675), 160);
        // Go and Claim lie on the same spot, so they must not be shown together.
        race.goButton = panel.PlayOnButton("Go!", (0, -715)).Named("Race Go Button");
        race.cliamButton = panel.Button("Claim", Hue.Gold, (0, -715), race.CliamReward, 680).Named("Claim Race Prize");
        panel.Note("Every new level moves you one step.", (950, -705), 56, 800, lines: 2);
        race.endParticle = panel.Group("Celebration");
        race.endParticle.Confetti((0, -300));
        race.endParticle.Sparkles((0, -715), (900, 300));
        AddWelcome(race, ui);
    }

    static void AddTrack(RivuRaceManager race, Node track)
    {
        race.startLevelText = track.Pill("icons/star", (-990, 480), 300);
        race.endLevelText = track.Pill("events/race-flags", (1050, 480), 300);
        race.rivuArray = [.. Karts.Select((kart, lane) => AddRacer(track, kart, lane))];
        // One finishing spot per lane, five in all, though there are just three boxes. The boxes
        // start at the default position and have to be moved to the spots of the racers who earn
        // them.
        race.giftboxesPosition = [.. Karts.Select((_, lane) => new Vector2(1290, FirstLane - lane * LaneHeight))];
        race.giftBoxes =
            [.. PlaceBoxes.Select((box, place) => track.Picture(box, default, 112).Named($"Place {place + 1}").Node)];
    }

    /// <summary>
    /// Nests road, racer and kart so that each does one job: the road sets lane and scale, the
    /// racer moves along it, and the kart holds what is seen. A racer's 800 units thus cover 800 *
    /// 2.55 = 2040 on the track.
    /// </summary>
    static Rivu AddRacer(Node track, Sprite picture, int lane)
    {
        var isPlayer = lane == 0;
        var road = track.Group($"Lane {lane + 1}", (-150, FirstLane - lane * LaneHeight));
        road.SetScale(RoadScale);
        var racer = road.Group($"Racer {lane + 1}");
        var kart = racer.Group("Kart");
        // Undoes the road's scale, so the kart and its labels keep their size and are not
        // stretched 2.55 times.
        kart.SetScale(1 / RoadScale);
        // The bobbing sits on the kart and not on the racer, so it stays apart from the racer's
        // progress. Opposite signs keep neighbouring lanes from moving in step.
        kart.Add(new IdleMotion { Bob = lane % 2 == 0 ? 5 : -5 });

        var face = kart.Picture(null, (-6, 48), 132);
        kart.Picture(picture);
        if (isPlayer) kart.Badge((-190, 66), "You", Hue.Gold, 190);
        return racer.Add(new Rivu
        {
            rivuNumber = lane + 1,
            isPlayer = isPlayer,
            profileImage = face,
            levelmoved_text = kart.Title("", (0, -42), 54, 130),
        });
    }

    static void AddWelcome(RivuRaceManager race, UI ui)
    {
        var panel = race.welcomePopup = ui.RewardDialog("Race Welcome", "Chef Race", (2300, 1600), Hue.Blue);
        var poster = panel.Picture("events/race-poster", (0, 230)).Node;
        // Both hosts stand on the same spot, one cheerful and one sad, so one of them has to be
        // hidden when the welcome is shown.
        race.cheerfulHost = Figures.Mascot(poster, new(-720, -10), 680);
        race.sadHost = Figures.Mascot(poster, new(-720, -10), 680, ChefMood.Failed);
        foreach (var (index, picture) in Karts[..3].Index())
        {
            // The karts line up from right to left, each a little higher: (480, -225), (100, -211)
            // and (-280, -197).
            var kart = poster.Group("Kart", (480 - 380 * index, -225 + 14 * index));
            kart.Add(new IdleMotion { Bob = index % 2 == 0 ? 7 : -7 });
            kart.Picture(Figures.Portrait(3 * index), (-6, 48), 132);
            kart.Picture(picture);
        }
        poster.Rays((130, 130), 520, Palette.White);
        poster.RewardIcon(RivuRaceManager.Prize, (130, 160), 300).Bobbing();
        race.welcomeText = panel.Text("", (0, -310), 72, 2000, lines: 3);
        panel.Button("Let's race!", Hue.Green, (0, -570), race.AcceptWelcome, 820).Named("Start Race Button");
    }
}
