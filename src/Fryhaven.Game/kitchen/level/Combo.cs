namespace Fryhaven.Game.Kitchen;

/// <summary>Rewards quick serving: each serve lights a lamp, and from the third on it may earn bonus coins.</summary>
public sealed class Combo : Component
{
    const float SecondsPerStep = 2;

    public Image animateCircle = null!;
    public Node[] comboCounterImages = [];
    public float comboTimer = 2;
    public int comboCounter, comboCoins;

    /// <summary>The window for the next serve, which grows with the chain.</summary>
    float timeToIncrease => comboTimer + SecondsPerStep * comboCounter;

    public int getComboCoins() => comboCoins;

    /// <summary>Counts a served dish of this price. Gives the length of the chain from 2 up, else 0.</summary>
    public int doComboOn(int coins)
    {
        if (comboCounter < comboCounterImages.Length)
        {
            var lamp = comboCounterImages[comboCounter++];
            lamp.Active = true;
            lamp.Bounce(Beats.Landing);
        }
        if (comboCounter >= 3) comboCoins += coins * Dice.Range(0, comboCounter);
        animateCircleOfCombo();
        return comboCounter >= 2 ? comboCounter : 0;
    }

    void animateCircleOfCombo()
    {
        SoundManager.instance.comboActiveSound();
        animateCircle.KillTweens();
        animateCircle.Fill = 1;
        animateCircle.FillTo(0, timeToIncrease).Eased(Ease.Linear).Then(EndChain);
    }

    void EndChain()
    {
        comboCounter = 0;
        foreach (var lamp in comboCounterImages) lamp.Active = false;
    }
}
