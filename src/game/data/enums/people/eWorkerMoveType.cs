namespace Bathhouse;

/// <summary>The job that a worker is on.</summary>
public enum eWorkerMoveType
{
    Normal = 0,
    Clean = 1,
    Repair = 2,
}
