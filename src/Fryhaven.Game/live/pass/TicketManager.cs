namespace Fryhaven.Game.Live;

/// <summary>The golden pass. In a restaurant it counts the level's tickets; on a map it owns the pass's panel.</summary>
internal sealed partial class TicketManager : Component
{
    public static TicketManager? instance;

    public bool intable;

    /// <summary>The counter in a level's HUD.</summary>
    public Label totalTicketNo = null!;
    public Particles ticketDesParticles = null!;

    /// <summary>On each dialog that can give the level up: how many tickets that would cost.</summary>
    public Label[] eventWarningDialogues = [];

    int _noTicketsCollected;

    public static bool eventActive => GameConstants.isTicketEventActivated;

    public static int Tickets
    {
        get => Store.GetInt(GameConstants.No_Of_Tickets, 0);
        private set => Store.SetInt(GameConstants.No_Of_Tickets, value);
    }

    public void addTickets()
    {
        totalTicketNo.SetNumber(++Tickets);
        _noTicketsCollected++;
        TurnOnWarningDialogues();
    }

    public void PlayDesTicketParticle()
    {
        ticketDesParticles.Play();
        totalTicketNo.Icon().Node.Squash();
    }

    public void MinusCollectedTicketsFromTotal()
    {
        if (!eventActive) return;
        totalTicketNo.SetNumber(Tickets -= _noTicketsCollected);
        _noTicketsCollected = 0;
    }

    protected override void OnFirstFrame()
    {
        if (GameConstants.isFirstPlayLevel == 0) return;
        instance = this;
        if (Device.IsDevelopment) Tickets += 10;
        if (!eventActive) return;
        if (intable) ShowCounter();
        else StartOnMap();
    }

    protected override void OnDetach() => LetGo(ref instance);

    void ShowCounter()
    {
        totalTicketNo.Node.Parent!.Active = true;
        totalTicketNo.SetNumber(Tickets);
    }

    void TurnOnWarningDialogues()
    {
        foreach (var loss in eventWarningDialogues) (loss.Node.Parent!.Active, loss.Text) = (true, $"-{_noTicketsCollected}");
    }
}
