namespace Zevo.Pilot;

public partial class Rig
{
    const float FaintestSeen = 0.05f;
    const float LongestWaitForButton = 10, SettlingSeconds = 0.7f;

    /// <summary>The labels that are drawn on the screen or on a canvas in view, whether or not something covers them.</summary>
    public IEnumerable<Label> VisibleLabels =>
        Running<Label>().Where(label => label.Alpha > FaintestSeen && IsVisible(label.Object));

    public IEnumerable<Button> ClickableButtons => Running<Button>().Where(CanClick);

    /// <summary>Every active and enabled component of a kind.</summary>
    public IEnumerable<T> Running<T>() where T : Component =>
        new[] { World.Stage.PersistentRoot, World.Stage.SceneRoot }
            .SelectMany(root => root.AllInChildren<T>())
            .Where(component => component.IsActiveAndEnabled);

    /// <summary>Whether an element's middle is on the screen and not switched off, faded, shrunk or scrolled away.</summary>
    public bool IsVisible(SceneObject element)
    {
        var pixel = Ui.PixelOf(element);
        for (var above = element; above is not null; above = above.Parent)
        {
            if (above.Find<Canvas>() is { Enabled: false }) return false;
            if (above.Find<Mask>() is { Enabled: true } mask && !mask.Box.Area.Contains(Ui.ToLocal(above, pixel))) return false;
        }

        return element.IsActiveInScene && element.FindInParents<Canvas>() is not null && Screen.Area.Contains(pixel)
            && CanvasGroup.AlphaOf(element) > FaintestSeen && element.WorldScale.X * element.WorldScale.Y != 0;
    }

    public Label? FindLabel(string text) => VisibleLabels.FirstOrDefault(label => label.Text == text);

    public bool Shows(string text) => FindLabel(text) is not null;

    /// <summary>The button with this visible caption; of several, one that can be clicked.</summary>
    public Button? FindButton(string caption) => VisibleLabels
        .Where(label => label.Text == caption)
        .Select(label => label.Object.FindInParents<Button>())
        .OfType<Button>()
        .OrderByDescending(CanClick)
        .FirstOrDefault();

    public bool CanClick(Component target) => CanClick(target.Object);

    public bool CanClick(SceneObject target) => ObstacleTo(target) is null;

    public bool CanClick(string caption) => FindButton(caption) is { } button && CanClick(button);

    public void Click(Component target) => Click(target.Object);

    /// <summary>Taps the middle of an element. Throws, saying why, when a player's tap there would not reach it.</summary>
    public void Click(SceneObject target)
    {
        if (ObstacleTo(target) is { } obstacle) throw new PlayException($"{target} cannot be clicked: {obstacle}.");

        Tap(Ui.PixelOf(target));
    }

    public void Click(string caption) => Click(FindButton(caption) ?? throw new PlayException(
        $"No button says \"{caption}\". In view: {string.Join(" | ", VisibleLabels.Select(label => label.Text))}"));

    public void ClickWhenReady(Component target)
    {
        RunUntil(() => CanClick(target), what: $"a chance to click {target.Object}");
        Click(target);
    }

    public void ClickWhenReady(string caption)
    {
        RunUntil(() => CanClick(caption), LongestWaitForButton, $"a chance to click \"{caption}\"");
        Click(caption);
    }

    /// <summary>Clicks each button as soon as it can be clicked, and lets the screen settle after it.</summary>
    public void Answer(params ReadOnlySpan<string> captions)
    {
        foreach (var caption in captions)
        {
            ClickWhenReady(caption);
            Run(SettlingSeconds);
        }
    }

    /// <summary>Turns the wheel over a row's list, unless the whole row is in view, and waits for the list to rest.</summary>
    public void ScrollTo(SceneObject row)
    {
        var list = row.GetInParents<ScrollView>();
        var (window, place) = (list.Box.Bounds, row.Box.Bounds);
        if (place.Min.Y >= window.Min.Y && place.Max.Y <= window.Max.Y) return;

        MoveTo(window.Center);
        World.Input.Wheel((place.Center.Y - window.Center.Y) / ScrollView.PixelsPerNotch);
        Step();
        RunUntil(() => list.Velocity == Vector2.Zero);
        if (!IsVisible(row)) throw new PlayException($"The wheel does not bring {row} into view.");
    }

    /// <summary>Clicks a field, replaces its text by typing, and presses Enter.</summary>
    public void Enter(InputField field, string text)
    {
        Click(field);
        foreach (var _ in field.Text) World.Input.Press(Key.Backspace);
        World.Input.Type(text);
        World.Input.Press(Key.Enter);
        Step();
    }

    static string? ObstacleTo(SceneObject target)
    {
        if (!target.IsActiveInScene) return "it is not active";

        var pixel = Ui.PixelOf(target);
        if (!Screen.Area.Contains(pixel)) return $"it is off the screen, at {pixel}";
        if (Ui.ElementAt(pixel) is not { } hit) return $"nothing takes the pointer at {pixel}";

        var receiver = Ui.PressTargetAt(pixel);
        var control = target.Find<Control>();
        if (control is not null ? receiver != target : receiver?.IsWithin(target) != true) return $"the pointer goes to {hit}";

        return receiver!.Find<Control>() is { IsUsable: false } ? "it is not interactable" : null;
    }
}
