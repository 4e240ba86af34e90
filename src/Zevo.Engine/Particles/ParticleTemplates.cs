namespace Zevo.Engine.Particles;

/// <summary>The ways to use an effect that is not pooled.</summary>
public static class ParticleTemplates
{
    const float Grace = 0.1f;

    extension(ITemplate<ParticleSystem> template)
    {
        /// <summary>Plays a copy at a place in the world, and destroys it when one play is over.</summary>
        public ParticleSystem PlayAt(Vector3 position, SceneObject? parent = null)
        {
            var copy = template.Instantiate(position, Quaternion.Identity, parent);
            copy.Play();
            copy.Object.DestroyAfter(copy.Duration + Grace);
            return copy;
        }

        /// <summary>Builds a copy into a tree, to be played in place.</summary>
        public ParticleSystem Under(SceneObject parent, Vector3 localPosition = default)
        {
            var copy = template.Build();
            parent.Child(copy.Object.At(copy.Object.LocalPosition + localPosition));
            return copy;
        }

        /// <summary>Builds a copy as an element of a screen, where it runs in real time.</summary>
        public SceneObject OnCanvas(out ParticleSystem copy, float pixelsPerUnit = 100)
        {
            copy = template.Build();
            copy.InRealTime = true;
            return copy.Object.With(new UiBox(), new ParticleGraphic()).Scaled(pixelsPerUnit);
        }
    }
}
