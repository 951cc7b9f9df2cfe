/*
 * Answers the game's calls by class and method name. Bind picks a handler for the class, and the
 * handler matches the method name together with the number and runtime types of its arguments.
 * Most calls end in Record, which writes a log line and raises Recorded. A video instead shows a
 * card, and its outcome goes back to the game through Phone.Deliver, using the replies that the
 * two callback setters have stored by then.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;
using Bathhouse.Content;

namespace Bathhouse.Desktop;

/// <summary>
/// Plays the phone side on a desktop, under the same class and method names. A rewarded video is an intermission
/// card; everything else becomes a line of a log in the data folder. Nothing leaves the machine.
/// </summary>
public sealed class PhoneStandIn(Host host) : IPhoneSide
{
    public const string LogFileName = "phone.log";

    const long LogCapBytes = 256 * 1024;

    /// <summary>
    /// At 256 KiB the current file is moved aside to a name ending in .old, so the two together
    /// stay within 512 KiB.
    /// </summary>
    readonly CappedLog log = new(Path.Combine(host.DataFolder, LogFileName), LogCapBytes);
    /// <summary>
    /// Both replies are null until the game sets them, and each later setting replaces the one
    /// before. A video that ends with no matching reply is logged but delivers nothing.
    /// </summary>
    Reply? onComplete;
    Reply? onFail;
    IntermissionCard? card;
    int videosShown;

    /// <summary>Each line as it goes to the log, without its time.</summary>
    public event Action<string>? Recorded;

    /// <summary>The card that is showing, if any.</summary>
    public IntermissionCard? Card => card.OrNone();

    /// <summary>
    /// The first 16 bytes of the hash, as 32 lower-case hex digits. The same folder path gives the
    /// same id on every run, and nothing has to be stored for it.
    /// </summary>
    public string DeviceId => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(host.DataFolder)), 0, 16);

    /// <summary>
    /// An unknown class fails here, at binding, while an unknown method fails only when it is
    /// called.
    /// </summary>
    public IPhoneObject Bind(string className) =>
        new PhoneClass(
            className switch
            {
                "org.tarsk.sharp.ILBridge" => CallBridge,
                "org.tarsk.statistics.StatisticsByVendle" => CallStatistics,
                "com.pelmo.jsonobject.MyJSONObjectHelper" => CallJsonHelper,
                "com.tidewell.vibrate.VibratorClass" => CallVibrator,
                _ => throw new TypeLoadException($"There is no phone-side class {className}."),
            }
        );

    // The application key stays out of the log.
    public void StartAnalytics(string applicationKey, string channel) => Record($"analytics started on {channel}");

    public void SendAnalytics(string eventName, IReadOnlyDictionary<string, string?> attributes) =>
        Record($"event {eventName} {string.Join(' ', attributes.Select(pair => $"{pair.Key}={pair.Value}"))}");

    /// <summary>
    /// Arguments arrive boxed, so the types must match exactly: a placement passed as a long, or
    /// one argument too many, ends in MissingMethodException. The key is matched with var because
    /// it may be null, which a string pattern would refuse.
    /// </summary>
    object? CallBridge(string method, object?[] arguments) =>
        (method, arguments) switch
        {
            ("setVideoXCompleteCallback", [string receiver, string message, var key]) => onComplete = new(
                receiver,
                message,
                (string?)key
            ),
            ("setVideoXFailCallback", [string receiver, string message, var key]) => onFail = new(
                receiver,
                message,
                (string?)key
            ),
            ("mediaLoadVideo", [int placement]) => PlayVideo(placement),
            ("mediaLoadInter", []) => Record("interstitial"),
            ("mediaLoadBanner", [bool]) => Record("banner shown"),
            ("mediaHideBanner", []) => Record("banner hidden"),
            ("jumpMore", []) => Record("more games"),
            _ => throw new MissingMethodException(method),
        };

    /// <summary>
    /// The user's name is matched but not written, so the log shows only that one was set.
    /// </summary>
    object? CallStatistics(string method, object?[] arguments) =>
        (method, arguments) switch
        {
            ("setUser", [string]) => Record("user set"),
            ("onEvent", [string name, JsonObject properties]) => Record(
                $"properties {name} {properties.ToJsonString()}"
            ),
            _ => throw new MissingMethodException(method),
        };

    /// <summary>
    /// Putting a key that is already there overwrites its value. A null value does not match the
    /// string pattern and throws.
    /// </summary>
    static object? CallJsonHelper(string method, object?[] arguments) =>
        (method, arguments) switch
        {
            ("GetJSONObject", []) => new JsonObject(),
            ("PutJSONObject", [JsonObject json, string key, string value]) => json[key] = value,
            _ => throw new MissingMethodException(method),
        };

    /// <summary>
    /// GetInstance returns a new object over this same handler, so DoVibrator works on either one.
    /// The duration has to be a long; an int would not match.
    /// </summary>
    object? CallVibrator(string method, object?[] arguments) =>
        (method, arguments) switch
        {
            ("GetInstance", []) => new PhoneClass(CallVibrator),
            ("DoVibrator", [long milliseconds, int amplitude]) => Record($"vibration {milliseconds} ms at {amplitude}"),
            _ => throw new MissingMethodException(method),
        };

    object? PlayVideo(int placement)
    {
        // Taken when the video starts, so callbacks set while the card shows belong to the next
        // video and cannot redirect this one's answer.
        var (complete, fail) = (onComplete, onFail);
        // A request made while a card is still showing is answered at once as closed, through the
        // fail reply, and leaves the counter alone. The first card gets number 0.
        if (Card is null)
            card = IntermissionCard.Show(host.Settings.Number("videoSeconds"), videosShown++, Answer);
        else
            Answer(seenOut: false);
        return null;

        void Answer(bool seenOut)
        {
            Record($"video {placement} {(seenOut ? "watched" : "closed")}");
            // For placement 3 and scene key "lobby" the game receives "3|lobby"; with a null key
            // it receives "3|", so the separator is there either way.
            if ((seenOut ? complete : fail) is { } reply)
                Phone.Deliver(reply.Receiver, reply.Message, $"{placement}|{reply.SceneKey}");
        }
    }

    /// <summary>Returns what a method without a result does.</summary>
    object? Record(string line)
    {
        log.Append($"{host.Now.ToString("s", CultureInfo.InvariantCulture)} {line}");
        // Subscribers still hear the line after the log has given up, since Append handles a
        // failed write itself.
        Recorded?.Invoke(line);
        return null;
    }

    sealed record Reply(string Receiver, string Message, string? SceneKey);

    sealed class PhoneClass(Func<string, object?[], object?> call) : IPhoneObject
    {
        public object? Call(string method, params object?[] arguments) => call(method, arguments);
    }
}
