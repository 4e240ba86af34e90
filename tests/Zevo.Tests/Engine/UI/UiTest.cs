/*
 * Gives the UI tests a Rig of their own, a way to put elements on screen, a list to draw into and
 * a check of bounds. A test calls Show first, then acts through the rig, and calls Draw when it
 * needs to see the quads.
 */
using Zevo.Content.Art.Fonts;

namespace Zevo.Tests.Engine.UI;

/// <summary>An empty world to put screens in.</summary>
public abstract class UiTest : IDisposable
{
    protected readonly Rig rig = new();
    readonly DrawList drawList = new();

    protected static TextStyle Plain => Typeface.Plain(50);

    public void Dispose()
    {
        rig.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// The step lays the new canvas out, so bounds and drawing can be read as soon as this returns.
    /// </summary>
    protected SceneObject Show(params ReadOnlySpan<SceneObject> elements)
    {
        var canvas = rig.World.Stage.SceneRoot.Child(Ui.Element("Screen", elements).AsCanvas());
        rig.Step();
        return canvas;
    }

    /// <summary>
    /// The same list is refilled and returned by each call, so read what you need from one draw
    /// before asking for the next.
    /// </summary>
    protected DrawList Draw()
    {
        drawList.Fill(rig.World);
        return drawList;
    }

    protected static void AssertBounds(SceneObject element, float left, float bottom, float right, float top)
    {
        var (min, max) = element.Box.Bounds;
        // Bounds are rounded to whole units first, so expected values must be whole numbers.
        Assert.Equal(new Vector4(left, bottom, right, top), Vector4.Round(new Vector4(min.X, min.Y, max.X, max.Y)));
    }
}
