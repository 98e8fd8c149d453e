namespace Fryhaven.Game.Frontend;

/// <summary>The rows of the settings dialogs: an icon, a name and a switch on a card.</summary>
static class SettingRows
{
    public const float Step = 230;

    /// <summary>The sound row above the music row, centred on <paramref name="at"/>.</summary>
    public static void Audio(Node parent, Xy at, float width)
    {
        Row(parent, "Sound", "menu/speaker", (at.X, at.Y + Step / 2), width, true, SoundSwitch.Switch).Node.Add<SoundSwitch>();
        Row(parent, "Music", "menu/note", (at.X, at.Y - Step / 2), width, false, MusicSwitch.Switch).Node.Add<MusicSwitch>();
    }

    /// <summary>A switch that only stores its state; it starts on.</summary>
    public static void Stored(Node parent, string phrase, Sprite? icon, Xy at, float width, string key) =>
        Row(parent, phrase, icon, at, width, Store.GetInt(key, 1) == 1, on =>
        {
            SoundManager.instance.buttonSound();
            Store.SetInt(key, on ? 1 : 0);
        });

    static Toggle Row(Node parent, string phrase, Sprite? icon, Xy at, float width, bool on, Action<bool> changed)
    {
        var card = parent.Card(at, (width, 204)).Node;
        card.Picture(icon, (130 - width / 2, 0), 140);
        card.Text(phrase, (250 - width / 2, 0), 78, width - 620).Left();
        return card.Switch($"{phrase} Switch", (width / 2 - 190, 0), on, changed);
    }
}

/// <summary>Lays out the language dialog of the main menu and of the settings screen.</summary>
static class LanguageDialog
{
    /// <summary>Each language under its own name, in the order of the language codes.</summary>
    static readonly string[] Names = ["English", "Español", "Français", "Deutsch"];

    /// <summary>Returns the selector, which sits on the dialog's panel.</summary>
    public static LanguageSelector Build(Node parent, Action close)
    {
        var panel = parent.Dialog("Language Dialog", "Language", (2000, 1360), close);
        var selector = panel.Add(new LanguageSelector { enableSprite = "ui/plaque-green", disableSprite = "ui/plaque" });
        selector.LanguageButton = [.. Names.Select((name, index) => Choice(selector, name, index))];
        panel.Button("More languages", Hue.Blue, (-430, -430), LanguageSelector.ShowCommingSoon, 820);
        panel.Button("OK", Hue.Green, (430, -430), close, 820);
        return selector;
    }

    static Image Choice(LanguageSelector selector, string name, int index)
    {
        var code = Language.Codes[index];
        var at = Place.Grid(index, Names.Length, 2, (860, 320)) + new Vector2(0, 110);
        var plaque = selector.Node.Plaque(at, (820, 280)).Named(name);
        plaque.Node.Picture($"menu/flag-{code}", (-230, 6));
        plaque.Node.Text("", (-70, 6), 84, 440).Left().Text = name;
        plaque.Tappable(() =>
        {
            SoundManager.instance.buttonSound();
            selector.LanguageSelction(code);
            selector.EnabledSpriteOfSelectedButton(index);
        });
        return plaque;
    }
}
