namespace Fryhaven.Game.Frontend;

/// <summary>The buttons of the language dialog: switches the language, marks the choice and reports it.</summary>
internal sealed class LanguageSelector : Component
{
    public Sprite enableSprite = null!, disableSprite = null!;
    public Image[] LanguageButton = [];

    bool isLanguageChanged;

    /// <summary>The buttons are in the order of the language codes, so the marked button also keeps the language.</summary>
    public static string SavedLanguage => Language.Codes.ElementAtOrDefault(currentLanguageIndex) ?? Language.English;

    static int currentLanguageIndex
    {
        get => Store.GetInt("currentLanguageIndex", 0);
        set => Store.SetInt("currentLanguageIndex", value);
    }

    protected override void OnFirstFrame() => EnabledSpriteOfSelectedButton(currentLanguageIndex);

    public void EnabledSpriteOfSelectedButton(int index)
    {
        for (var i = 0; i < LanguageButton.Length; i++) LanguageButton[i].Sprite = i == index ? enableSprite : disableSprite;
        currentLanguageIndex = index;
    }

    public void LanguageSelction(string lang)
    {
        Language.Current = lang;
        isLanguageChanged = true;
    }

    public void LogFrBsLangChangedEvent()
    {
        if (!isLanguageChanged) return;
        isLanguageChanged = false;
        Analytics.Send("Language", ("languages", "lang_name" + Language.Current));
        Analytics.SetUserProperty("language", Language.Current);
    }

    public static void ShowCommingSoon() => Toast.Show(Language.Translate("Comming Soon"), 2);
}
