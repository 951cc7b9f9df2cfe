namespace Bathhouse;

/// <summary>A skill in the job market, the new-worker card and the roster.</summary>
public sealed class WorkerPropertyItem : WorkerSkillRow;
