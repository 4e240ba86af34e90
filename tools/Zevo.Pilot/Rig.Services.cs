using System.Text.Json.Nodes;
using Zevo.Desktop.StandIns;

namespace Zevo.Pilot;

public partial class Rig
{
    readonly JsonObject remoteValues = [];

    public VideoCard? Video => Running<VideoCard>().FirstOrDefault();

    /// <summary>Puts a value into the back end's answer. Call it before the first frame, or before a restart.</summary>
    public void SetRemote(string key, JsonNode value)
    {
        remoteValues[key] = value;
        Host.Files.Write(
            LocalBackEnd.AnswerFile, $$"""[{ "type": "CONFIG", "name": "rig", "params": {{remoteValues.ToJsonString()}} }]""");
    }

    /// <summary>Sits through the video that is playing, until its offer has been told.</summary>
    public void WatchVideo()
    {
        _ = PlayingVideo();
        RunUntil(() => !RewardedOffer.IsVideoPending);
    }

    /// <summary>Clicks the video away before its end, and waits until its offer has been told.</summary>
    public void CloseVideoEarly()
    {
        var video = PlayingVideo();
        Step();
        Click(video.closeButton);
        RunUntil(() => !RewardedOffer.IsVideoPending);
    }

    VideoCard PlayingVideo() => Video ?? throw new PlayException("No video is playing.");
}
