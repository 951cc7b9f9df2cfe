/*
 * Turns the services' JSON replies into result records and timed offers. The public readers parse
 * the text and pick fields through TextOf; numbers pass through it too before ParseNumber, so
 * numeric and text values read alike. Absent fields become empty text, zero, an empty list or
 * MissingCode, while malformed JSON throws to the caller.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace Bathhouse;

// Readers of the online services' JSON replies. A number may arrive as a number or as text.
public static partial class SDKMgr
{
    /// <summary>
    /// Stands in for a code that is absent or not numeric, so such a reply cannot pass for code 0.
    /// </summary>
    const int MissingCode = -1;

    public static RespondModle1 GetResFromJson(string json)
    {
        var reply = JsonNode.Parse(json);
        return new(CodeOf(reply), TextOf(reply, "Msg", "msg"));
    }

    public static RespondModle2 GetResWithDataFromJson(string json)
    {
        var reply = JsonNode.Parse(json);
        return new(CodeOf(reply), TextOf(reply, "Msg", "msg"), TextOf(reply, "Data", "data"));
    }

    public static RespondModle3 GetCodeResFromJson(string json) => new(CodeOf(JsonNode.Parse(json)));

    public static List<ActivityModle> GetActivitiesFromJson(string json) =>
        [.. ElementsOf(JsonNode.Parse(json), "data").Select(ActivityOf)];

    static ActivityModle ActivityOf(JsonNode activity)
    {
        var epoch = DateTime.UnixEpoch.ToLocalTime();
        return new(
            strID: TextOf(activity, "activityid"),
            strInfo: TextOf(activity, "activityinfo"),
            strExtraData: TextOf(activity, "extradata"),
            rewards: [.. ElementsOf(activity, "gameitems").Select(RewardOf).OfType<double[]>()],
            dtStart: epoch.AddSeconds(NumberOf(activity, "starttime")),
            dtEnd: epoch.AddSeconds(NumberOf(activity, "endtime")),
            fPrice: (float)NumberOf(activity, "price"),
            fOriginalPrice: (float)NumberOf(activity, "originalprice"),
            strGoodsID: TextOf(activity, "priceid")
        );
    }

    /// <summary>
    /// Needs exactly two numbers in iteminfo: "1;20" with num 5 gives [1, 20, 5], while "1;x" or
    /// "1;2;3" gives null, which ActivityOf drops through OfType.
    /// </summary>
    static double[]? RewardOf(JsonNode item) =>
        TextOf(item, "iteminfo").Split(';').Select(ParseNumber).ToArray() is [{ } kind, { } id]
            ? [kind, id, NumberOf(item, "num")]
            : null;

    static int CodeOf(JsonNode? reply) => (int)(ParseNumber(TextOf(reply, "Code", "code")) ?? MissingCode);

    static double NumberOf(JsonNode node, string key) => ParseNumber(TextOf(node, key)) ?? 0;

    /// <summary>
    /// The invariant culture makes "1.5" read the same on a phone whose locale writes a decimal
    /// comma.
    /// </summary>
    static double? ParseNumber(string text) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) ? number : null;

    /// <summary>The value under the first of the keys that is present; empty when none is.</summary>
    static string TextOf(JsonNode? node, params string[] keys) =>
        keys.Select(key => (node as JsonObject)?[key]).FirstOrDefault(value => value is not null)?.ToString() ?? "";

    /// <summary>
    /// A missing key or a value that is not an array gives no elements, and JSON nulls inside the
    /// array are skipped.
    /// </summary>
    static IEnumerable<JsonNode> ElementsOf(JsonNode? node, string key) =>
        ((node as JsonObject)?[key] as JsonArray)?.OfType<JsonNode>() ?? [];
}
