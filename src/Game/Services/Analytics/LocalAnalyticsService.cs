/*
 * Appends each event as a line of JSON to a file in the given folder. Both kinds of event go
 * through Append, which creates the folder, moves a full file aside and writes. Failures of the
 * disk or of access rights lose the event but do not reach the caller.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brambleworks.Game.Services;

/// <summary>Keeps the events on this device, one JSON object a line. A full file replaces the last full one.</summary>
public sealed class LocalAnalyticsService(string folder) : IAnalyticsService
{
    public const string FileName = "analytics.jsonl", EarlierFileName = "analytics.old.jsonl";
    public const int MostBytes = 512 * 1024;

    /// <summary>
    /// Without this, a NaN or infinite number would make the serializer throw. It is written as a
    /// string such as "NaN" instead.
    /// </summary>
    static readonly JsonSerializerOptions Json = new() { NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals };

    bool isFailing;

    public LogLevel LogLevel { get; set; }

    /// <summary>A file has no use for the key.</summary>
    public void Initialize(string applicationKey, Action complete) => complete();

    public void CustomEvent(string name, OrderedDictionary<string, object> parameters) =>
        Append(new { type = "custom_event", name, parameters });

    public void AdImpression(string network, double revenue, string placement, string adUnit) =>
        Append(new { type = "ad_impression", network, revenue, placement, ad_unit = adUnit });

    void Append(object record)
    {
        var line = Encoding.UTF8.GetBytes(JsonSerializer.Serialize(record, Json) + "\n");
        var file = new FileInfo(Path.Combine(folder, FileName));
        try
        {
            Directory.CreateDirectory(folder);
            // The size is checked before writing, so no line is split between files. The limit is
            // 524,288 bytes: at 524,200, a line of 100 would make 524,300, so the file is moved
            // and the line starts a new one. Reaching the limit exactly is allowed.
            if (file.Exists && file.Length + line.Length > MostBytes)
                File.Move(file.FullName, Path.Combine(folder, EarlierFileName), overwrite: true);
            File.AppendAllBytes(file.FullName, line);
            isFailing = false;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // Warns once for a run of failures, since a warning for every lost event would flood
            // the log. The next successful write clears the flag, so a later failure is announced
            // again.
            if (!isFailing && LogLevel <= LogLevel.Warning)
                Log.Warning($"[ANALYTICS] Events are being lost: {failure.Message}");
            isFailing = true;
        }
    }
}
