namespace Fryhaven.Game.Kitchen;

/// <summary>The little clock over a stove or a machine.</summary>
public sealed class RingTimer : Component
{
    static readonly Beat[] Pop = [new(1.15f, 0.2f), new(1, 0.2f)];

    /// <summary>The dial, the ring that fills, and the cap.</summary>
    public Image[] parts = [];

    /// <summary>A picture for each of the parts.</summary>
    public Sprite[] working = [], burning = [];

    Image Ring => parts[1];

    public void Count(float seconds) => Show(working, seconds);

    public void CountToBurn(float seconds) => Show(burning, seconds);

    /// <summary>The ring stands still where it is.</summary>
    public void Pause() => Ring.KillTweens();

    /// <summary>The ring fills the rest of the way.</summary>
    public void Resume(float seconds) => Ring.FillTo(1, seconds).Eased(Ease.Linear);

    public void Hide()
    {
        Ring.KillTweens();
        Node.KillTweens();
        Node.Active = false;
    }

    void Show(Sprite[] look, float seconds)
    {
        Hide();
        for (var part = 0; part < parts.Length; part++) parts[part].Sprite = look[part];
        Ring.Fill = 0;
        Ring.FillTo(1, seconds).Eased(Ease.Linear);
        Node.Active = true;
        Node.Scale = Vector2.One;
        Node.Bounce(Pop);
    }
}
