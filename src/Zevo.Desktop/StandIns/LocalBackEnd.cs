namespace Zevo.Desktop.StandIns;

/// <summary>The back end when none is set: remote values come from a local file, and tracking goes to one.</summary>
public sealed class LocalBackEnd(DesktopServices services) : StandIn(services), IBackEnd, IConnectivity
{
    public const string AnswerFile = "abtests.json";
    public const string TrackingFile = "tracking.jsonl";

    public string Url => "local:";

    // Requests that never leave the process have nothing to prove.
    public string ApiKey => "local";
    public string SharedSecret => "";

    public void Send(BackEndRequest request, Action<BackEndAnswer> onAnswer) => Later(() => onAnswer(Answer(request)));

    public void Check(Action<bool> onChecked) => Later(() => onChecked(!IsDown(Outage.Internet)));

    BackEndAnswer Answer(BackEndRequest request)
    {
        if (IsDown(Outage.Internet)) return new(Succeeded: false, "There is no connection.");
        if (request.Body is null) return new(Succeeded: true, Host.Current.Files.Read(AnswerFile) ?? "[]");

        Host.Current.Files.AppendLine(TrackingFile, request.Body);
        return new(Succeeded: true, "");
    }
}
