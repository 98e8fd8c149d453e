/*
 * Runs LayoutCheck.Faults over the kitchen of level 52, star 3, opened afresh in each test. The
 * untouched kitchen must give no fault, which makes it the baseline for the other two tests: they
 * move nodes about before the check, so what it then reports comes from those moves. Faults are
 * matched by the start and end of their text, so the wording of the messages is part of what is
 * tested here.
 */
using System.Text.RegularExpressions;

namespace Fryhaven.Tests;

public sealed class LayoutCheckTests
{
    [Fact]
    public void A_kitchen_as_it_is_laid_out_has_nothing_covered_or_cut_off()
    {
        using var game = Headless.InLevel(52, 3);
        Assert.Empty(LayoutCheck.Faults(game));
    }

    /// <summary>What a fault is about: the thing and what it is under or beyond, without how far.</summary>
    static string Subject(string fault) => Regex.Replace(fault, @" on \d+x\d+ pixels$| \d+ pixels", "");

    [Fact]
    public void The_layout_check_finds_each_kind_of_fault_once_and_nothing_else()
    {
        using var game = Headless.InLevel(52, 3);
        game.Find("Dustbin").Position = KitchenBuilder.At(1238, 684);
        game.Find("Crab").Position = KitchenBuilder.At(1275, 470);
        game.Find("Juicer").Position = KitchenBuilder.At(300, 690);
        game.Find("Crab Plate 1 Stand").Position = KitchenBuilder.At(640, 672);
        // The places at the counter, and everyone who comes to them, under the top bar.
        game.Find("Customers").Position = KitchenBuilder.Shift(0, -260);

        var faults = LayoutCheck.Faults(game).ToList();
        // With distances stripped by Subject, one thing reported twice against the same neighbour
        // counts as a repeat even if the two sizes differ.
        Assert.Equal(faults.Count, faults.Select(Subject).Distinct().Count());
        Assert.Contains(faults, fault => fault.StartsWith("Dustbin is under Cupcake Button"));
        Assert.Contains(faults, fault => fault.StartsWith("Crab reaches") && fault.EndsWith("past the window's right edge"));
        Assert.Contains(faults, fault => fault.StartsWith("Juicer reaches") && fault.EndsWith("into the counter's trim"));
        Assert.Contains(faults, fault => fault.StartsWith("Crab Plate 1 Stand is under Combo Meter"));
        // The guests' names are read from the scene, and children of Customers without a Customer
        // component are passed over.
        var customers = game.Find("Customers").Children.Where(node => node.TryGet<Customer>() is not null).Select(node => node.Name);
        Assert.Contains(faults, fault => customers.Any(name => fault.StartsWith($"{name} is under Target Bar")));
        // The closing check is the "nothing else" half: a fault that starts with any other name
        // fails the test.
        Assert.All(faults, fault =>
            Assert.Contains(customers.Concat(["Dustbin", "Crab", "Juicer", "Crab Plate 1 Stand"]), name => fault.StartsWith($"{name} ")));
    }

    /// <summary>
    /// A timer under the first guest's badge and one past the window's edge, banners lowered onto their guests' bubbles, and
    /// dishes fitted too large for their rows.
    /// </summary>
    [Fact]
    public void The_layout_check_finds_covered_timers_swelling_dishes_and_banners_on_bubbles()
    {
        using var game = Headless.InLevel(52, 3);
        var guests = game.Find("Customers").GetAllInChildren<Customer>().ToList();
        foreach (var guest in guests)
        {
            // Subtracting the payment node's position turns the bubble's position into an offset
            // from the payment node, which is what the banner's position is set in.
            guest.payment.comboImage.Node.Position = guest.bubble.Node.Position - guest.payment.Node.Position;
            guest.bubble.dishRoom *= 1.5f;
        }
        var first = game.Find("Place 1");
        var stove = game.Find("Stations").GetAllInChildren<Stove>().First(one => one.Node.ActiveInTree);
        // The badge's spot is added up from the place, the payment node's offset and its
        // targetStartPos, not from where the guest stands at this moment.
        stove.timer.Node.WorldPosition = first.WorldPosition + guests[0].payment.Node.Position + guests[0].payment.targetStartPos;
        game.Find("Juicer").Get<Maker>().timer.Node.WorldPosition = KitchenBuilder.At(1276, 560);

        var faults = LayoutCheck.Faults(game).ToList();
        Assert.Contains(faults, fault => fault.StartsWith($"{stove.Name}'s timer is on the badge of the guest at place 1"));
        Assert.Contains(faults, fault => fault.StartsWith("Juicer's timer reaches") && fault.EndsWith("past the window's right edge"));
        // The \1 demands the same place number twice, so a banner lying on a neighbour's bubble
        // would not match. Other faults may turn up beside these, since the test only asks that
        // each pattern is found.
        string[] patterns =
        [
            @"^the combo banner of the guest at place (.) is on the bubble of the guest at place \1",
            @"^.+'s order 1 swells \d+ pixels onto its bubble's top edge$",
            @"^T3_\w+ as order 3 of 3 swells \d+ pixels onto its bubble's foot edge$",
        ];
        Assert.All(patterns, pattern => Assert.Contains(faults, fault => Regex.IsMatch(fault, pattern)));
    }
}
