namespace Fryhaven.Engine;

/// <summary>The stage's lists of who is due a first frame, who ticks, and who dies at the end of the frame.</summary>
sealed class LifeCycle
{
    readonly List<Component> newcomers = [];
    readonly List<Component> tickers = [];
    readonly List<ILiving> doomed = [];

    public void Enlist(Component component)
    {
        if (!component.Started) newcomers.Add(component);
        if (component.Listed || !component.Ticks) return;
        component.Listed = true;
        tickers.Add(component);
    }

    public void Doom(ILiving thing) => doomed.Add(thing);

    public void RunFirstFrames()
    {
        while (newcomers.Count > 0)
        {
            var batch = newcomers.OrderBy(component => component.FirstFrameOrder).ToArray();
            newcomers.Clear();
            foreach (var component in batch) component.TakeFirstFrame();
        }
    }

    public void Tick(Action<Component> hook)
    {
        for (var i = 0; i < tickers.Count; i++)
            if (tickers[i] is { IsRunning: true, Started: true } ticker) hook(ticker);
        tickers.RemoveAll(static ticker => !(ticker.Listed = ticker.IsRunning));
    }

    /// <summary>
    /// Leaves nothing half-done for the picture: first frames may destroy things, and destroy hooks may activate others.
    /// </summary>
    public void Settle()
    {
        while (newcomers.Count > 0 || doomed.Count > 0)
        {
            RunFirstFrames();
            BuryTheDoomed();
        }
    }

    void BuryTheDoomed()
    {
        for (var i = 0; i < doomed.Count; i++)
        {
            if (doomed[i] is Node node) node.DestroyNow();
            if (doomed[i] is not Component component) continue;
            component.End();
            component.Node.Remove(component);
        }
        doomed.Clear();
    }
}
