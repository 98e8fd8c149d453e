namespace Fryhaven.Game.Frontend;

/// <summary>The board before a restaurant on the map, counting the keys that open it. It goes once they are enough.</summary>
internal sealed class RestaurentBoardKeyValue : Component
{
    public Label currentKeyTxt = null!, totalRequiredKeyTxt = null!;
    public int totalRequiredKeys;

    protected override void OnFirstFrame()
    {
        var keys = Store.GetInt(GameConstants.keyValue, 0);
        currentKeyTxt.Text = keys.ToString();
        totalRequiredKeyTxt.Text = "/" + totalRequiredKeys;
        Node.Active = keys < totalRequiredKeys;
    }
}
