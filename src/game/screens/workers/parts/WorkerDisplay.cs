/*
 * Adds shared display and level-up members to WorkerConfigData and WorkerData, so that the worker
 * screens fill their controls alike. The config side draws what is fixed for a worker, the record
 * side his level and skills; Config leads from the record to the row through nID and is null when
 * the table has none.
 */
namespace Bathhouse;

/// <summary>What every worker screen shows and does in the same way.</summary>
static class WorkerDisplay
{
    const string NatureIconPrefix = "icon_characterNature";
    static readonly Vector3 NatureTipOffset = new(-0.16f, 0, 0);

    extension(WorkerConfigData config)
    {
        public void ShowIdentity(Picture portrait, Label name, Picture nature, ModelShow model)
        {
            portrait.ShowIcon(config.uiName);
            name.Key = config.name;
            // The number goes into the icon's name, whereas ExplainNature uses the enum member's
            // name for the text key.
            nature.ShowIcon(NatureIconPrefix + config.natureType);
            model.ShowModel(config.prefabName);
        }

        public void ExplainNature(Picture icon) =>
            GameMgr.Ins.ShowIconTip(
                $"str_Tip_{(eWorkerNatureType)config.natureType}",
                icon.Object,
                icon.Object.Position + NatureTipOffset
            );
    }

    extension(WorkerData worker)
    {
        public WorkerConfigData? Config => Tables.getWorkerConfigData(worker.nID);

        public bool IsAtMaxLevel => worker.nLvl >= Data.GetWorkerMaxLvl(worker.nID);

        // A missing level row reads as 0, so a cost of 0 does not prove that the level is free.
        public double LevelUpCost => Data.GetWorkerCurLvlConfig(worker.nID)?.lvlupCosts ?? 0;

        public void ShowLevel(Label label) => label.Text = string.Format(ConstHandler.c, worker.nLvl);

        public void ShowSkills<TRecord>(UIItemGrid grid, bool flourish = false)
            where TRecord : WorkerSkillData, new() =>
            grid.DataProvider = [
                .. from skill in Data.GetWorkerProperty(worker.nID, worker.nLvl)
                select new TRecord
                {
                    configData = skill.Item1,
                    nPropLvl = skill.Item2,
                    bPlayAnim = flourish,
                },
            ];

        /// <summary>Buys the next level and tells the bath. A refusal is silent.</summary>
        public bool TryLevelUp()
        {
            // The message goes out only after Data has accepted the level, so listeners are not
            // told of a refused purchase.
            if (Data.DoWorkerLvlup(worker.nID) != eResultType.Success)
                return false;
            MsgMgr.Ins.Publish(GameMsg.Worker_SpeedChanged, worker.nID);
            return true;
        }
    }

    public static void ShowMood(int mood, Slider bar, Label? caption = null)
    {
        // Set before the value, in case the slider limits its value to the current maximum.
        bar.MaxValue = WorkerData.MaxMood;
        bar.Value = mood;
        caption?.Format("str_moodValue", mood, WorkerData.MaxMood);
    }
}
