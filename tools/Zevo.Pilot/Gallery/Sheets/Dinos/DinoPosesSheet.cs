/*
 * Runs every entry of one table of moments on three looks, each in a fresh booth: the entry sets
 * the animator's parameters, the booth runs for its seconds, and the page takes the picture.
 */
using Zevo.Content.Art.Dinos;

namespace Zevo.Pilot.Gallery.Sheets.Dinos;

/// <summary>A moment of every animation, on two legs, on four and on wings.</summary>
sealed class DinoPosesSheet : Sheet
{
    /// <summary>
    /// The seconds count from when the parameters are set, so one trigger can serve two captions:
    /// Jump stops at 0.3 s and Land at 1.28 s.
    /// </summary>
    static readonly (string Caption, Action<Animator> Start, float Seconds)[] Moments =
    [
        ("Blink", _ => { }, 1.7f),
        ("Idle 1", dino => dino.SetFloat("idle", 1), 0.5f),
        ("Idle 2", dino => dino.SetFloat("idle", 2), 0.75f),
        ("Run", dino => dino.SetBool("move", true), 0.5f),
        ("Lean", dino => { dino.SetBool("move", true); dino.SetFloat("moveDir", 1); }, 0.68f),
        ("Attack 0", dino => dino.SetTrigger("attack"), 0.17f),
        ("Attack 1", dino => { dino.SetFloat("attackValue", 1); dino.SetTrigger("attack"); }, 0.24f),
        ("Hit", dino => dino.SetTrigger("getHit"), 0.1f),
        ("Jump", dino => dino.SetTrigger("jump"), 0.3f),
        ("Land", dino => dino.SetTrigger("jump"), 1.28f),
        ("Fall", dino => dino.SetTrigger("fall"), 0.5f),
        ("Roar", dino => dino.SetTrigger("roar"), 0.55f),
        ("Look", dino => dino.SetTrigger("look"), 0.42f),
        ("Die", dino => dino.SetTrigger("die"), 1.2f),
    ];

    public override void Fill(Page page)
    {
        (page.Columns, page.CellSize) = (7, new(270, 240));
        // Fourteen moments make two full rows of seven, so each look starts a new row without a
        // call to NewRow; one more moment would break that.
        foreach (var look in new[] { DinoLooks.Walkers[6], DinoLooks.Walkers[12], DinoLooks.Fliers[12] })
        {
            foreach (var (caption, start, seconds) in Moments)
            {
                page.Cell(caption, booth =>
                {
                    start(booth.Show(look, yaw: caption is "Look" or "Lean" ? 180 : 50, distance: 1.15f).Animator);
                    booth.Run(seconds);
                });
            }
        }
    }
}
