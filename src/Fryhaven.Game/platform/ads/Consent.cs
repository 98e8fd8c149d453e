namespace Fryhaven.Game.Platform;

/// <summary>
/// The form with which an ads service asks for the player's consent. Each step answers with its error, or null.
/// </summary>
internal interface IConsent
{
    bool HasForm { get; }
    bool IsRequired { get; }

    void Update(IReadOnlyList<string> testDevices, Action<string?> done);

    void LoadForm(Action<string?> done);

    void ShowForm(Action<string?> dismissed);
}

/// <summary>The consent service in use. Our own ads learn nothing about the player, so it never needs to ask.</summary>
internal sealed class Consent : IConsent
{
    public static IConsent Current { get; set; } = new Consent();

    public bool HasForm => false;
    public bool IsRequired => false;

    public void Update(IReadOnlyList<string> testDevices, Action<string?> done) => Stage.Current.Post(() => done(null));

    public void LoadForm(Action<string?> done) => Stage.Current.Post(() => done("No consent is required"));

    public void ShowForm(Action<string?> dismissed) => LoadForm(dismissed);
}
