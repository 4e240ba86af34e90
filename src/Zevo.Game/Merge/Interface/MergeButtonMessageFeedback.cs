namespace Zevo.Game.Merge.Interface;

/// <summary>Whether a movement is measured on the screen or within the mover's parent.</summary>
public enum MovementSpace
{
    World,
    Self,
}

/// <summary>A few words that rise, fade and remove themselves.</summary>
public sealed class MergeButtonMessageFeedback : Component
{
    public required Label imageToHide;
    public required float yHeight, timeToHide, hideDelay;
    public float offsetYHeight;

    Vector3? startingPos;
    MovementSpace space = MovementSpace.Self;

    Vector3 Place
    {
        get => space == MovementSpace.Self ? Object.LocalPosition : Object.Position;
        set
        {
            if (space == MovementSpace.Self) Object.LocalPosition = value;
            else Object.Position = value;
        }
    }

    /// <summary>Without it the message keeps its template's text and rises from wherever it was put.</summary>
    public void Setup(string value, Vector3 startingPos, MovementSpace space)
    {
        imageToHide.Text = value;
        (this.startingPos, this.space) = (startingPos, space);
        Place = startingPos;
    }

    protected override void OnStart()
    {
        var from = (startingPos ?? Place) + Vector3.Up * offsetYHeight;
        this.TweenValue(0, yHeight, timeToHide, rise => Place = from + Vector3.Up * rise);
        imageToHide.FadeTo(0, timeToHide).Delay(hideDelay).OnComplete(Object.Destroy);
    }
}
