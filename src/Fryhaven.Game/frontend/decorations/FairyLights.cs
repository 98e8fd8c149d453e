namespace Fryhaven.Game.Frontend;

/// <summary>A string of lights that shows two colours, and then runs all its colours along from one end.</summary>
internal sealed class ChristmasTree : Component
{
    public Color[] lightColors = [];
    public Image[] lights = [];

    int count;

    protected override void OnFirstFrame() => Run(moveColorsOnebyone());

    void RandomTwoColors()
    {
        var (even, odd) = (Dice.Range(0, lightColors.Length), Dice.Range(0, lightColors.Length));
        for (var i = 0; i < lights.Length; i++) lights[i].Tint = lightColors[i % 2 == 0 ? even : odd];
    }

    Steps moveColorsOnebyone()
    {
        while (true)
        {
            RandomTwoColors();
            yield return Wait.Seconds(0.3f);
            foreach (var light in lights)
            {
                yield return Wait.Seconds(0.15f);
                light.Tint = lightColors[count];
                count = count == lightColors.Length - 1 ? 1 : count + 1;
            }
        }
    }
}

/// <summary>Two sets of lights that take turns, a second each.</summary>
internal sealed class ChritmasLightAnimation : Component
{
    public Node[] lightsTree1 = [], lightTree2 = [];

    protected override void OnFirstFrame() => Run(TakeTurns());

    Steps TakeTurns()
    {
        for (var first = true; ; first = !first)
        {
            yield return Wait.Seconds(1);
            foreach (var light in lightsTree1) light.Active = first;
            foreach (var light in lightTree2) light.Active = !first;
        }
    }
}
