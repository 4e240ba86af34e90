/*
 * Builds a node for each enemy group, spaces them evenly along a line that lengthens with their
 * number, and marks them clear as groups fall. Defeats are counted and not matched to a group, so
 * each one clears the first node that is still open. Once all groups or the player are defeated,
 * the handlers come off and the bar animates out.
 */
namespace Zevo.Game.Fight.Hud;

/// <summary>A node for each group of the map. They clear from the left, whichever group falls.</summary>
public sealed class FightingProgressBar : Component
{
    const float ShortestLine = 300, LongestLine = 700;
    const float NodesOnLongestLine = 9;
    const float ClearDelay = 0.5f;

    public required ITemplate<FightingUINode> nodePrefab;
    public required SceneObject container;
    public required Animator anim;
    public required UiBox blackLine;

    public readonly List<FightingUINode> totalNodes = [];

    static OpenWorldMap Map => OpenWorldManager.Instance.CurrentOpenWorldMap;

    public void Setup()
    {
        // It comes a moment after the fight starts, and a short fight may be over by then.
        if (OpenWorldManager.Instance.NonOpenWorldFights || Gameplay.instance.IsFightOver) return;

        foreach (var group in Map.OpenWorldEnemyGroups) AddNode(group);
        // Three groups give 300 + 400 * 3 / 9, about 433, and nine give the full 700.
        blackLine.Width = Maths.Lerp(ShortestLine, LongestLine, totalNodes.Count / NodesOnLongestLine);
        blackLine.Object.Active = totalNodes.Count > 1;
        container.Wide(blackLine.Width);

        Map.OnAnyEnemyGroupDefeated += OnGroupDefeated;
        Map.OnAllEnemyGroupsDefeated += OnAllDefeated;
        FightManager.instance.OnPlayerDefeated += OnAllDefeated;
        anim.SetTrigger("in");
    }

    void AddNode(OpenWorldEnemyGroup group)
    {
        var node = nodePrefab.Instantiate(container);
        node.Setup(group.GroupIsDefeated);
        node.bossImage.Active = group.IsBoss;

        var last = Map.OpenWorldEnemyGroups.Count - 1;
        // The count is this node's index, so the node may join the list only afterwards. Four
        // groups land at 0, 1/3, 2/3 and 1; a single one has no span to divide by and goes to the
        // middle.
        node.Object.CenteredOn(new Vector2(last > 0 ? (float)totalNodes.Count / last : 0.5f, 0.5f));
        totalNodes.Add(node);
    }

    /// <summary>
    /// The node is looked up when the delay ends, not when the group falls. Two defeats within half
    /// a second therefore clear two nodes, where an early lookup would find the same one twice.
    /// </summary>
    void OnGroupDefeated() =>
        UpdateService.Later(ClearDelay, () => totalNodes.Find(node => !node.isClear)?.SetClear());

    void OnAllDefeated()
    {
        Map.OnAnyEnemyGroupDefeated -= OnGroupDefeated;
        Map.OnAllEnemyGroupsDefeated -= OnAllDefeated;
        FightManager.instance.OnPlayerDefeated -= OnAllDefeated;
        anim.SetTrigger("out");
    }
}
