/*
 * Draws one entry and keeps its rank. Setup fills the row once; later the climb moves it on
 * through UpdatePosition and UpdateScore, and sorts the rows by Position.
 */
namespace Zevo.Game.Meta.Leaderboard;

/// <summary>One row of the leaderboard.</summary>
public sealed class LeaderboardItem : Component
{
    public required Label positionLabel, scoreLabel, nameLabel;

    /// <summary>The flag lies two levels below the holder that the player's row does without.</summary>
    public required Image avatarImage, flagImage;

    public required IReadOnlyList<Graphic> DecorationImages;
    public required IReadOnlyList<Color> playerColors;

    /// <summary>The rank, from 0.</summary>
    public int Position { get; private set; }

    public void Setup(LeaderboardData entry, int position, bool isPlayer)
    {
        nameLabel.Text = entry.username;
        UpdateScore(entry.score);
        UpdatePosition(position);
        if (isPlayer) MarkAsPlayer();
        else (avatarImage.Picture, flagImage.Picture) = (entry.avatar, entry.flag);
    }

    public void UpdatePosition(int position)
    {
        Position = position;
        // Ranks count from 0 but read from 1, so Position 0 shows as 1.
        positionLabel.SetNumber(position + 1);
    }

    public void UpdateScore(int score) => scoreLabel.SetNumber(score);

    void MarkAsPlayer()
    {
        // Hides nothing if either parent is missing.
        flagImage.Object.Parent?.Parent?.Active = false;
        // Zip stops at the shorter list, so decorations without a matching color keep their own.
        foreach (var (decoration, color) in DecorationImages.Zip(playerColors)) decoration.Color = color;
    }
}
