/*
 * Drives the stage's pointer with taps, drags, wheel turns and typing, and checks which object
 * hears of them. Target puts up an image that takes taps, with a Listener whose notes carry its
 * node's name, and Expect compares the notes made since the Expect before it, in order. Where no
 * handler matters, tests ask GraphicAt what lies under a point, or read the state of the list or
 * field itself.
 */
using SkiaSharp;
using System.Runtime.CompilerServices;

namespace Fryhaven.Tests;

public sealed class PointerTests : EngineTest
{
    /// <summary>
    /// A thousand units apart, so that targets 200 wide, reaching 100 to each side, never share a
    /// point.
    /// </summary>
    static readonly Vector2 Middle = default, Aside = new(1000, 0);

    Pointer Pointer => Game.Stage.Pointer;

    [Fact]
    public void The_release_goes_to_the_pressed_object_and_is_a_click_only_over_it_even_when_frozen()
    {
        Clock.TimeScale = 0;
        Target("a");
        Target("b").Node.Position = Aside;

        Game.TapAt(Middle);
        Expect("a down", "a up", "a click");

        // Pressed over "a" and let go over "b": "a" still hears the release but gets no click, and
        // "b" hears nothing at all.
        Pointer.Press(Middle);
        Pointer.Release(Aside);
        Expect("a down", "a up");
    }

    [Theory]
    [InlineData("as it is", "top")]
    [InlineData("transparent", "top")]
    [InlineData("mirrored", "top")]
    [InlineData("taking no taps", "under")]
    [InlineData("image disabled", "under")]
    [InlineData("inactive", "under")]
    [InlineData("scaled to nothing", "under")]
    [InlineData("on a lower layer", "under")]
    [InlineData("without a handler", null)]
    public void The_topmost_image_that_takes_taps_wins(string state, string? winner)
    {
        var under = Target("under");
        // Added after "under" at the same place and size, so it lies on top until a case changes
        // that.
        var top = Target("top");
        switch (state)
        {
            case "transparent": top.Alpha = 0; break;
            case "mirrored": top.Node.Scale = new(-1, 1); break;
            case "taking no taps": top.TakesTaps = false; break;
            case "image disabled": top.Enabled = false; break;
            case "inactive": top.Node.Active = false; break;
            case "scaled to nothing": top.Node.SetScale(0); break;
            case "on a lower layer": top.Node.Layer = -1; break;
            // The image still takes the tap though nobody answers it, so "under" must not hear of
            // it either.
            case "without a handler": top.Node.Get<Listener>().Enabled = false; break;
        }

        Game.TapAt(Middle);
        Expect(winner is null ? [] : [$"{winner} down", $"{winner} up", $"{winner} click"]);

        // The hand cursor reads the frame just painted, and finds what the tap found; once the scene has stepped, it
        // walks the scene as a tap does.
        using var surface = SKSurface.Create(new SKImageInfo(1280, 720));
        using var pixels = surface.PeekPixels();
        Game.Stage.Draw(surface.Canvas, 1280, 720, pixels);
        Assert.Equal(winner is not null, Pointer.IsOverTappable);
        Game.Stage.Step();
        (top.Node.Active, under.Node.Active) = (false, false);
        Assert.False(Pointer.IsOverTappable);
    }

    [Fact]
    public void A_tap_bubbles_to_the_nearest_handler_and_a_disabled_image_keeps_its_children()
    {
        // Only the donut lies under the tap at Aside, and it has no listener. The tap climbs to
        // the plate, whose listener still works though its image is disabled, and stops there: the
        // counter above it notes nothing.
        var plate = Target("plate", Target("counter").Node);
        plate.Enabled = false;
        plate.Node.AddChild("donut", Aside, new(200)).Add(new Image { TakesTaps = true });

        Game.TapAt(Aside);
        Expect("plate down", "plate up", "plate click");
    }

    [Fact]
    public void A_button_that_is_not_interactable_swallows_taps_and_shows_no_hand()
    {
        Target("under");
        var node = Scene.AddChild("button", size: new(200));
        node.Add<Image>();
        var button = node.Add(new Button { Clicked = Noting("clicked"), Interactable = false });

        Game.TapAt(Middle);
        // Neither the button nor "under" has noted anything: the tap was used up, not passed on.
        Expect();
        Assert.False(Pointer.IsOverTappable);

        button.Interactable = true;
        Game.TapAt(Middle);
        Expect("clicked");
        Assert.True(Pointer.IsOverTappable);
    }

    [Fact]
    public void An_image_that_tests_its_alpha_lets_taps_through_its_clear_corners()
    {
        var icon = Target("icon");
        (icon.Sprite, icon.TestsAlpha) = ("app/icon", true);
        // Both points lie inside the icon's box, which reaches 100 each way, so only the sprite's
        // alpha can turn the second one down.
        Assert.Same(icon, Pointer.GraphicAt(new(80, 0)));
        Assert.Null(Pointer.GraphicAt(new(97, 97)));
    }

    [Fact]
    public void The_headless_finger_cannot_tap_what_is_covered()
    {
        Target("stove");
        Scene.AddChild("dimmer", size: Space.Size).Add(new Block { TakesTaps = true });
        Assert.Contains("dimmer", Assert.Throws<PlayException>(() => Game.Tap("stove")).Message);
    }

    [Fact]
    public void A_list_is_dragged_without_clicking_its_rows_and_takes_no_taps_beyond_its_window()
    {
        var list = List();
        Target("row", list.Content);
        Target("below the window", list.Content).Node.Y = -450;
        // The window reaches from -300 to 300, so this row is in the content but out of sight.
        Assert.Null(Pointer.GraphicAt(new(0, -450)));

        // A hundred pixels up at three units a pixel scrolls by 300, which brings the lower row
        // from -450 to -150, inside the window.
        Game.Drag(640, 360, 640, 260);
        Expect("row down", "row up");
        Assert.Equal(300, list.Offset, 1f);
        Assert.Equal("below the window", Pointer.GraphicAt(new(0, -150))?.Name);
    }

    [Fact]
    public void A_flung_or_wheeled_list_coasts_on_real_time_and_stops_at_its_ends()
    {
        Clock.TimeScale = 0;
        var list = List();
        Pointer.Press(Middle);
        // Five moves of 40 units drag the list by 200 and leave it moving when let go, so an
        // offset of 400 or more can only come from coasting.
        for (var y = 40; y <= 200; y += 40)
        {
            Pointer.Move(new(0, y));
            Game.Step();
        }
        Pointer.Release(new(0, 200));
        Game.Wait(3);
        Assert.InRange(list.Offset, 400, list.Range - 1);

        Pointer.Wheel(-30);
        Game.Wait(3);
        Assert.Equal(list.Range, list.Offset);
        Pointer.Wheel(30);
        Game.Wait(3);
        Assert.Equal(0, list.Offset);
    }

    [Fact]
    public void Typing_goes_to_the_field_until_something_else_is_tapped()
    {
        var node = Scene.AddChild("field", size: new(600, 150));
        node.Add<Image>();
        var field = node.Add(new TextField { Label = node.AddChild("text").Add<Label>(), MaxLength = 5 });

        // The first "no" comes before the field is tapped and is lost. Of "Chef Ana" five
        // characters fit, "Chef " with its space, which the backspace then removes.
        Game.Type("no").Tap("field").Type("Chef Ana");
        Game.Stage.Keyboard.Backspace();
        Game.TapAt(Aside).Type("no");
        Assert.Equal("Chef", field.Text);
    }

    static ScrollView List()
    {
        var window = Scene.AddChild("list", size: new(600));
        var content = window.AddChild("content", size: new(600, 2400));
        // The pivot lies 0.875 of 2400, or 2100, above the content's bottom and 300 below its top,
        // so the content starts with its top at the window's.
        content.Pivot = new(0.5f, 0.875f);
        return window.Add(new ScrollView { Content = content });
    }

    [Fact]
    public void A_scene_that_was_tapped_and_then_left_can_be_collected()
    {
        var left = TapThenLeave();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        Assert.False(left.IsAlive);

        // Kept a call of its own, so that no local or temporary of the test's frame still holds
        // the old scene when the collector runs.
        [MethodImpl(MethodImplOptions.NoInlining)]
        WeakReference TapThenLeave()
        {
            var scene = new WeakReference(Scene);
            Target("old");
            Game.TapAt(Middle);
            Game.Open(_ => { });
            return scene;
        }
    }

    /// <summary>
    /// Without a parent the node hangs from the scene itself. It is 200 units square, centred on
    /// its parent until a test moves it.
    /// </summary>
    Image Target(string name, Node? parent = null)
    {
        var node = (parent ?? Scene).AddChild(name, size: new(200));
        node.Add(new Listener(Note));
        return node.Add(new Image { TakesTaps = true });
    }

    sealed class Listener(Action<string> note) : Component, IPressHandler, IReleaseHandler, IClickHandler
    {
        public void OnPointerDown() => note($"{Name} down");
        public void OnPointerUp() => note($"{Name} up");
        public void OnPointerClick() => note($"{Name} click");
    }
}
