namespace Zevo.Content.Runner.Track;

/// <summary>The video icon and the ticket icon in one place in the world, for the rules to show one of.</summary>
sealed record PriceSign(SceneObject Object, SceneObject Video, SceneObject Ticket)
{
    public static PriceSign Under(SceneObject parent, Vector3 at, float size)
    {
        var sign = parent.Child("Price").At(at);
        return new PriceSign(sign, Icon(Icons.Video), Icon(Icons.Ticket));

        SceneObject Icon(Picture picture) =>
            sign.Child("Icon").With(new SpriteRenderer(picture) { Size = new(size), FacesCamera = true });
    }
}
