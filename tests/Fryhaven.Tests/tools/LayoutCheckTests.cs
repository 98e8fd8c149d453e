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
        Assert.Equal(faults.Count, faults.Select(Subject).Distinct().Count());
        Assert.Contains(faults, fault => fault.StartsWith("Dustbin is under Cupcake Button"));
        Assert.Contains(faults, fault => fault.StartsWith("Crab reaches") && fault.EndsWith("past the window's right edge"));
        Assert.Contains(faults, fault => fault.StartsWith("Juicer reaches") && fault.EndsWith("into the counter's trim"));
        Assert.Contains(faults, fault => fault.StartsWith("Crab Plate 1 Stand is under Combo Meter"));
        var customers = game.Find("Customers").Children.Where(node => node.TryGet<Customer>() is not null).Select(node => node.Name);
        Assert.Contains(faults, fault => customers.Any(name => fault.StartsWith($"{name} is under Target Bar")));
        Assert.All(faults, fault =>
            Assert.Contains(customers.Concat(["Dustbin", "Crab", "Juicer", "Crab Plate 1 Stand"]), name => fault.StartsWith($"{name} ")));
    }
}
