namespace Zevo.Engine.UI.Controls;

/// <summary>
/// A window onto a larger child, moved by dragging, by its own momentum and by the wheel. A disabled one still clips,
/// and leaves the content wherever it is put.
/// </summary>
public sealed class ScrollView : UiElement, IDragHandler, IWheelHandler
{
    public const float PixelsPerNotch = 140;

    const float Friction = 3, RestingSpeed = 10, SpeedResponse = 20;

    Vector2 dragged;
    bool isDragging;

    /// <summary>A child of this object.</summary>
    public required UiBox Content { get; init; }

    public Axes Axes { get; init; } = Axes.Vertical;

    /// <summary>In pixels a second.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>What is in view: from 0 at the content's left and bottom to 1 at its right and top.</summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            var travel = Travel;
            return new Vector2(
                Maths.InverseLerp(travel.Max.X, travel.Min.X, Position.X),
                1 - Maths.InverseLerp(travel.Min.Y, travel.Max.Y, Position.Y));
        }
        set
        {
            var travel = Travel;
            Velocity = Vector2.Zero;
            MoveTo(travel.Max - travel.Size * value);
        }
    }

    Vector2 Position => Content.Object.LocalPosition.XY;

    Vector2 Freedom => new((Axes & Axes.Horizontal) != 0 ? 1 : 0, (Axes & Axes.Vertical) != 0 ? 1 : 0);

    /// <summary>The positions that the content may take. Content smaller than the window rests at the top left.</summary>
    Rect Travel
    {
        get
        {
            LayoutQueue.Current.Flush();
            var (window, content) = (Box.Area, Content.Area);
            var excess = Vector2.Max(content.Size - window.Size, Vector2.Zero);
            var min = new Vector2(window.Min.X - content.Min.X - excess.X, window.Max.Y - content.Max.Y);
            return new Rect(min, min + excess);
        }
    }

    void IDragHandler.OnBeginDrag(PointerEvent pointer) => (isDragging, Velocity) = (true, Vector2.Zero);

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        var step = Ui.ToLocal(Object, pointer.Position) - Ui.ToLocal(Object, pointer.Position - pointer.Delta);
        if (!float.IsFinite(step.X)) return;

        dragged += step;
        MoveTo(Position + step);
    }

    void IDragHandler.OnEndDrag(PointerEvent pointer) => isDragging = false;

    // The push that friction wears off over just the distance of the notches.
    void IWheelHandler.OnWheel(float notches) =>
        Velocity += (Axes == Axes.Horizontal ? Vector2.UnitX : -Vector2.UnitY) * notches * PixelsPerNotch * Friction;

    protected override void OnCreate()
    {
        if (Object.Find<Mask>() is null) Object.Add(new Mask());
    }

    protected override void OnDisable() => (isDragging, Velocity) = (false, Vector2.Zero);

    protected override void OnLateFrame()
    {
        var seconds = Time.RealDelta;
        var response = Maths.Clamp01(SpeedResponse * seconds);
        if (isDragging && seconds > 0) Velocity = Vector2.Lerp(Velocity, dragged / seconds, response);
        else Coast(seconds);
        dragged = Vector2.Zero;
    }

    void Coast(float seconds)
    {
        var (from, isCaught) = (Position, Pointer.WentDown && Pointer.IsDown && Box.Bounds.Contains(Pointer.Position));
        if (isCaught || Velocity.Length() < RestingSpeed) Velocity = Vector2.Zero;
        MoveTo(from + Velocity * seconds);
        Velocity *= Position == from ? 0 : MathF.Exp(-Friction * seconds);
    }

    void MoveTo(Vector2 wanted)
    {
        var travel = Travel;
        var position = Vector2.Lerp(Position, Vector2.Clamp(wanted, travel.Min, travel.Max), Freedom);
        if (position != Position) Content.Object.LocalPosition = position.OnScreen;
    }
}
