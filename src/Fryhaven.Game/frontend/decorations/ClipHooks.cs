namespace Fryhaven.Game.Frontend;

/// <summary>The picture that takes every tap while a screen starts.</summary>
internal sealed class LockScreenUnlock : Component
{
    public void HideScreenLockImageImage() => Node.Active = false;
}

/// <summary>Lets a button's clip play its sound.</summary>
internal sealed class MISCL : Component
{
    public void ButtonPopSound() => SoundManager.instance.levelButtonAppearSound(1);
}
