namespace Bathhouse;

// What the tables say about customers and workers: pace and speech.
public sealed partial class GameDataMgr
{
    /// <param name="nWorkerID">The id of a customer row.</param>
    public float GetCustomerMoveSpeed(int nWorkerID) => Tables.getCustomerConfigData(nWorkerID)?.baseMoveSpeed ?? 0;

    /// <summary>A random line in the player's language, or null when the customer has none for the situation.</summary>
    public string? GetCustomerDialog(int nCustomerID, eDialogStateType dialogStateType)
    {
        var row = Tables.getCustomerConfigData(nCustomerID);
        return RandomLine(
            dialogStateType switch
            {
                eDialogStateType.customer_wash => row?.dialogIDs_wash,
                eDialogStateType.customer_spa => row?.dialogIDs_spa,
                eDialogStateType.customer_game => row?.dialogIDs_game,
                eDialogStateType.customer_dining => row?.dialogIDs_dining,
                eDialogStateType.customer_inqueue => row?.dialogIDs_inqueue,
                eDialogStateType.customer_moving => row?.dialogIDs_moving,
                eDialogStateType.customer_serviceend => row?.dialogIDs_serviceend,
                _ => null,
            }
        );
    }

    /// <summary>A random line in the player's language, or null when the worker has none for the situation.</summary>
    public string? GetWorkerDialog(int nWorkerID, eDialogStateType dialogStateType)
    {
        var row = Tables.getWorkerConfigData(nWorkerID);
        return RandomLine(
            dialogStateType switch
            {
                eDialogStateType.worker_idleInOffice => row?.dialogIDs_idleinoffice,
                eDialogStateType.worker_Angry => row?.dialogIDs_angry,
                eDialogStateType.worker_Happy => row?.dialogIDs_happy,
                _ => null,
            }
        );
    }

    static string? RandomLine(int[]? dialogIds) =>
        Tables.getDialogConfigData(dialogIds?.GetRandomChild() ?? 0) is { } row ? Localization.Get(row.dialog) : null;
}
