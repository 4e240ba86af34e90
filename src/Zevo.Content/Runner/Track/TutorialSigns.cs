/*
 * Holds the tutorial texts by topic and turns one into a tripwire across the track, whose trigger
 * carries the icon, the message and the reading time.
 */
using System.Collections.Frozen;
using Zevo.Game.Runner.Hud;

namespace Zevo.Content.Runner.Track;

/// <summary>The lessons that a track can give, each as a sign that slides in when the leader passes.</summary>
public static class TutorialSigns
{
    const float ReadingSeconds = 1.6f;

    static readonly FrozenDictionary<string, (Picture Icon, string Message)> Lessons = new Dictionary<string, (Picture, string)>
    {
        ["eat"] = (Icons.Chicken, "Eat chickens\nto level up!"),
        ["grab"] = (Icons.Crowd, "Grab dinos up to\nyour own level!"),
        ["stronger"] = (Icons.Skull, "Keep away from\nstronger dinos!"),
        ["obstacle"] = (Icons.Warning, "Obstacles\ncost a level!"),
        ["gate"] = (Icons.Gate, "Run through\nthe better gate!"),
        ["pad"] = (Icons.ArrowUp, "Bounce up\nfor treasure!"),
        ["boost"] = (Icons.Bolt, "Take the\nfast lane!"),
        ["bridge"] = (Icons.Footprint, "Hit the button to\nlower the bridge!"),
    }.ToFrozenDictionary();

    /// <summary>
    /// Lets a caller test a topic before asking for its sign.
    /// </summary>
    public static bool Knows(string topic) => Lessons.ContainsKey(topic);

    /// <summary>
    /// The topic must be a key of Lessons, with the same case, because the lookup throws on an
    /// unknown one. The sign spans the whole track, whatever the spot's X.
    /// </summary>
    public static SceneObject Sign(Spot spot, string topic) =>
        spot.Tripwire(
            new TutorialLabelTrigger { icon = Lessons[topic].Icon, menssage = Lessons[topic].Message, time = ReadingSeconds });
}
