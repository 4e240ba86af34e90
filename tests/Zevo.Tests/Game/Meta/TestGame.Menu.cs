namespace Zevo.Tests;

public sealed partial class TestGame
{
    /// <inheritdoc cref="Rig.SaveAtLevel"/>
    public TestGame SavedAt(int level, Due due = Due.Nothing)
    {
        SaveAtLevel(level, due);
        return this;
    }

    /// <summary>Waits until the first popup, or else the menu, has come to rest.</summary>
    public TestGame ToMenu()
    {
        WaitForLevel().Run(2);
        return this;
    }

    /// <summary>Quits, moves the wall clock either way, and comes back, at another level if one is given.</summary>
    public TestGame ComeBack(double hoursLater = 0, int? level = null)
    {
        Clock.AdjustTime(Clock.GetUtcNow().AddHours(hoursLater));
        Restart();
        if (level is not null) SaveLevel(level.Value);
        return ToMenu();
    }

    public bool IsAtMenu => !UIService.Instance.ArePopupsOpen && CanClick(Gameplay.instance.upgradeUI.playButton);
}
