/*
 * Adds the services of a playable scene under the root it is given, each on its own child object.
 * The caller chooses just the effects to preload.
 */
namespace Zevo.Content.Framework;

/// <summary>What every playable scene needs: timers, balances, effect pools, the joystick and the banner queue.</summary>
public static class SceneServices
{
    public static void Build(SceneObject root, params ReadOnlySpan<PreloadParticlePool> preloaded)
    {
        root.Child("Timers").Add(new UpdateService());
        root.Child("Currencies").With(new CoinsManager(), new GemsManager(), new SkipitsManager());
        // The span is copied into a collection, because the manager outlives this call and a span
        // can't be kept in a field.
        root.Child("Effect pools").Add(new ParticleManager { preloadedParticlesInPool = [.. preloaded] });
        root.Child(MiniPopupQueue());
        JoystickTemplate.Floating.Instantiate(root);
    }

    /// <summary>
    /// The container keeps to the safe area, while its canvas spans the screen.
    /// </summary>
    static SceneObject MiniPopupQueue() =>
        Ui.Element("Mini popups", Ui.Element("Container").Stretched().With(new SafeArea()).As(out var container))
            .AsCanvas(SortingOrders.MiniPopups)
            .With(new MiniPopupSystemManager { popupContainer = container });
}
