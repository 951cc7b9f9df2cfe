namespace Bathhouse;

/// <summary>The screen that the new-worker card goes back to.</summary>
public enum eFormReturn
{
    Null,
    FormOwnWorker,
    FormWorkerEvent,
    FormTask,
    FormDevice,
}
