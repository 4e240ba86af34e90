using Zevo.Game.Framework.DebugMenu;

namespace Zevo.Pilot;

// These need a host whose IsDebug is on.
public partial class Rig
{
    public EasyDebugPage DebugPage => Running<EasyDebugPage>().Single();

    public void PressF1()
    {
        World.Input.Press(Key.F1);
        Step();
    }

    public void OpenDebugMenu()
    {
        PressF1();
        Run(0.5f);
    }

    public void TurnTo(EasyDebugPage page)
    {
        for (var turns = 0; DebugPage != page; turns++)
        {
            if (turns == DebugMenu.Instance.Pages.Count) throw new PlayException($"Paging never comes to {page}.");
            Click(DebugPage.Object.FindChild("Next page")!);
        }
    }

    /// <summary>Turns to the first page that has a row of this name, scrolls the row into view and returns it.</summary>
    public SceneObject FindDebugRow(string name)
    {
        var row = DebugMenu.Instance.Pages
            .SelectMany(page => page.PageOptionContainer.Children.ToArray())
            .FirstOrDefault(row => row.GetInChildren<Label>().Text == name)
            ?? throw new PlayException($"No row says \"{name}\".");
        TurnTo(row.GetInParents<EasyDebugPage>());
        ScrollTo(row);
        return row;
    }

    public void ClickInDebugMenu(string name) => Click(FindDebugRow(name));
}
