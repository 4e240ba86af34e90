namespace Zevo.Game.Framework.Motion;

/// <summary>Makes its object spin and bob for ever, as a pickup does.</summary>
public sealed class Float3DVFX : Component
{
    const float TurnSeconds = 2;
    const float Rise = 0.25f, RiseSeconds = 1;

    protected override void OnStart()
    {
        Object.SpinBy(Vector3.Up * 360, TurnSeconds).Ease(Ease.Linear).Loop();
        Object.MoveLocalYTo(Object.LocalPosition.Y + Rise, RiseSeconds).Ease(Ease.OutSine).Yoyo(Tween.Forever);
    }
}
