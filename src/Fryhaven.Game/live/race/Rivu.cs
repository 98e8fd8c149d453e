namespace Fryhaven.Game.Live;

/// <summary>One chef of the race: the player, who moves by finishing levels, or a rival, who moves with the clock.</summary>
internal sealed class Rivu : Component
{
    const int FastestPace = 6, SlowestPace = 19, PaceNotDrawn = 1;

    public int rivuNumber;
    public bool isPlayer;
    public Label levelmoved_text = null!;
    public Image profileImage = null!;

    /// <summary>Levels covered in this race.</summary>
    public int previousLevelPlayed
    {
        get => Math.Clamp(Store.GetInt("PreviousLevelPlayed" + rivuNumber, 0), 0, RivuRaceManager.Length);
        set => Store.SetInt("PreviousLevelPlayed" + rivuNumber, value);
    }

    public bool HasFinished => previousLevelPlayed == RivuRaceManager.Length;

    public int profileIndex => Math.Max(0, Store.GetInt(isPlayer ? AvatarChoice.PictureKey : PictureKey, 0));

    /// <summary>Minutes that a rival takes for a level.</summary>
    int Time2PassingLevel => Math.Max(PaceNotDrawn, Store.GetInt(PaceKey, PaceNotDrawn));

    string PaceKey => "IsTime4LevelPassedAssigned" + rivuNumber;
    string PictureKey => "profileIndex" + rivuNumber;
    float TrackX => previousLevelPlayed * 40 - 400;

    /// <summary>Draws a pace, and one of the faces that nobody else wears.</summary>
    public void SetTime4PassingLevel(List<int> freeFaces)
    {
        if (Time2PassingLevel != PaceNotDrawn) return;
        Store.SetInt(PaceKey, Dice.Range(FastestPace, SlowestPace + 1));
        var face = freeFaces[Dice.Range(0, freeFaces.Count)];
        freeFaces.Remove(face);
        Store.SetInt(PictureKey, face);
    }

    public void OnStartUp()
    {
        profileImage.Sprite = Figures.Portrait(profileIndex);
        Node.KillTweens();
        Node.X = TrackX;
        ShowLevelText();
    }

    public void MoveToPosition(int minSpent)
    {
        var progress = isPlayer ? RivuRaceManager.LevelsWon : minSpent / Time2PassingLevel;

        // A clock that was set back sends nobody backwards.
        previousLevelPlayed = Math.Max(previousLevelPlayed, progress);
        Slide(0.8f);
    }

    /// <summary>When time is up the rivals all cross the line, and the player stays behind.</summary>
    public void MoveToEndPosition()
    {
        if (isPlayer) return;
        previousLevelPlayed = RivuRaceManager.Length;
        Slide(0.7f);
    }

    public void ResetRivu()
    {
        previousLevelPlayed = 0;
        Store.Delete(PaceKey);
    }

    void Slide(float seconds) => Node.MoveLocalXTo(TrackX, seconds).Delay(seconds).Then(ShowLevelText);

    void ShowLevelText() => levelmoved_text.SetNumber(RivuRaceManager.startLevelNumber + previousLevelPlayed);
}
