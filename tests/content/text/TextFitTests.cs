/*
 * Puts each text of a family into the label that shows it and checks the size the layout settles
 * on. Each place pairs a label from a form with a pattern that picks its keys. CluesFor supplies
 * the arguments, and texts that come out below Theme.SmallSize are gathered, so one run reports
 * them together for a language.
 */
using System.Text.RegularExpressions;
using Bathhouse.Content;

namespace Bathhouse.Tests;

/// <summary>The gallery shows one text in each place. These are the places that take many in turn.</summary>
public sealed class TextFitTests : TemplateRun
{
    [Theory]
    [InlineData(Localization.English)]
    [InlineData(Localization.Chinese)]
    [InlineData(Localization.TraditionalChinese)]
    public void Every_text_of_a_family_stays_large_enough_to_read(string language)
    {
        Localization.Language = language;
        var device = Part<FormDevice>();
        (Label Label, string Keys)[] places =
        [
            (Part<FormMain>().txt_taskDesc, "^str_task_"),
            (Part<FormTask>().Object.GetInTree<TaskSlot>(includeInactive: true)!.txt_Title, "^str_task_"),
            (device.txt_ItemName, @"^str_device_\w+_\d$"),
            (device.txt_ItemDesc, @"^str_device_\w+_desc$"),
            (Part<FormBuildRoom>().txt_NameDesc, @"^str_(area|room)_\w+_desc$"),
            (Part<FormDimission>().txt_LetterInfo, "_letter$"),
            (Part<FormGetWorker>().txt_Dialog, "_interview$"),
            (Part<FormLoading>().txt_MapTip, "^str_loading_"),
            (Part<FormReturnOrPrivate>().txt_ReturnDesc, "^str_(lost_(returned|wrong_owner|caught|kept)_|noOwner)"),
            (Part<FormFound>().txt_OwnerDesc, "^str_lost_notice_"),
        ];

        List<string> tooSmall = [];
        foreach (var (label, pattern) in places)
        {
            var keys = Localization.Keys.Where(key => Regex.IsMatch(key, pattern)).ToList();
            // A pattern that matches nothing would otherwise pass unnoticed, for instance after
            // its keys were renamed.
            Assert.NotEmpty(keys);
            // A key starting with str_task_lvlup_ is tried once per Tier, with that tier's device
            // name as the third argument. Other task keys get 8 and 30, and the remaining keys get
            // the five long clues. The narrower prefix has to be tested first.
            foreach (var key in keys)
            foreach (var clues in CluesFor(key))
            {
                // The label must be filled before its layout is read, since the size depends on
                // this text.
                label.Format(key, clues);
                if (label.Layout.Size < Theme.SmallSize)
                    tooSmall.Add($"{key} with {clues[^1]} at {label.Layout.Size}");
            }
        }
        Assert.True(tooSmall.Count == 0, string.Join(", ", tooSmall));
    }

    // A levelling task names its devices by their tier, and a later tier's name is often the longer.
    static IEnumerable<object[]> CluesFor(string key) =>
        key.StartsWith("str_task_lvlup_")
            ? Enum.GetValues<Tier>()
                .Select(tier => new object[] { 8, 30, Localization.Get(TaskText.DeviceNameKey(key, (int)tier)) })
        : key.StartsWith("str_task_")
            ?
            [
                [8, 30],
            ]
        : [LongestClues()];

    /// <summary>
    /// The order matches placeholders 0 to 4. A text that uses fewer ignores the rest, so one set
    /// serves the different families.
    /// </summary>
    static object[] LongestClues() =>
        [
            Localization.Get("str_area_4"),
            Localization.Get("str_lostType_2"),
            Localization.Get("str_lost_colour_purple"),
            Localization.Get("str_lost_mark_bolt"),
            Localization.Format("str_otherStay", Localization.Get("str_area_3")),
        ];

    /// <summary>
    /// The prefab is found by the form's type name, so the two names must stay the same.
    /// </summary>
    static T Part<T>()
        where T : Form => Instance($"Prefab/Form/{typeof(T).Name}").Get<T>()!;
}
