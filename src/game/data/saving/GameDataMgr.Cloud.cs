/*
 * Converts the record to JSON and back for the cloud, and compares save versions. Both conversions
 * share jsonOptions, so what one writes the other can read.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Bathhouse;

// The record as JSON, for the cloud copy.
public sealed partial class GameDataMgr
{
    /// <summary>
    /// System.Text.Json skips public fields unless IncludeFields is set, and throws on NaN or
    /// infinity without the named literals.
    /// </summary>
    static readonly JsonSerializerOptions jsonOptions = new()
    {
        IncludeFields = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Converters = { new DayJsonConverter() },
    };

    /// <summary>Null, after logging why, for a text that does not parse.</summary>
    public PlayerData? GetPlayerDataFromJson(string strJson)
    {
        try
        {
            return JsonSerializer.Deserialize<PlayerData>(strJson, jsonOptions);
        }
        catch (Exception error)
        {
            Log.Error($"The cloud copy does not parse: {error.Message}");
            return null;
        }
    }

    /// <summary>Empty, after logging why, when the record cannot be written.</summary>
    public string GetJsonFromPlayerData()
    {
        try
        {
            var json = "";
            // Serializing has to happen inside the callback, because the unpaid spins are taken
            // again as soon as it returns.
            WithoutUnpaidSpins(() => json = JsonSerializer.Serialize(playerData, jsonOptions));
            return json;
        }
        catch (Exception error)
        {
            Log.Error($"The record cannot be written as JSON: {error.Message}");
            return "";
        }
    }

    public void SavePlayerDataToCloud(Action<eSDKResultType>? _OnSaveGameData)
    {
        // Empty text means that serializing failed; nothing is uploaded, but the caller still
        // hears Fail.
        if (GetJsonFromPlayerData() is { Length: > 0 } json)
            SDKMgr.SaveGameData(json, _OnSaveGameData);
        else
            _OnSaveGameData?.Invoke(eSDKResultType.Fail);
    }

    /// <summary>
    /// Only a strictly higher version counts: against a local 7, a copy at 8 is newer and one at 7
    /// is not. A null copy compares as false.
    /// </summary>
    public bool IsNewerVersionData(PlayerData? _playerData) => _playerData?.lSaveVersion > playerData.lSaveVersion;
}
