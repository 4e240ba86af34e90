namespace Zevo.Content.Art.Dinos.Sculpting;

/// <summary>The bones that every species shares. An arm is also a front leg or a wing; each left follows its right.</summary>
enum Bone : byte
{
    Body,
    Neck,
    Head,
    Jaw,

    /// <summary>Whatever grows on top of the head, and makes way for a hat.</summary>
    Topknot,
    Tail,
    TailTip,
    RightLid,
    LeftLid,
    RightFoot,
    LeftFoot,
    RightArm,
    LeftArm,
    RightHand,
    LeftHand,
}
