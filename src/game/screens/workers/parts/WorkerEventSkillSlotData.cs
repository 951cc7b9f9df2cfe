/*
 * Gives WorkerEventSlot's skill grid a record type of its own, adding nothing to WorkerSkillData.
 */
namespace Bathhouse;

public sealed class WorkerEventSkillSlotData : WorkerSkillData;
