/*
 * Builds an inactive instance of each registered template and looks for public fields that are
 * declared non-nullable but are still null. Such a field fails the test unless FilledLater names
 * it with the reason why it is filled later. The excuses that were used are gathered along the
 * way, so that the table can be checked for stale entries at the end. A new non-nullable field
 * therefore needs either a value in the template or an entry in the table.
 */
using System.Reflection;

namespace Bathhouse.Tests;

/// <summary>A template sets every link that its components declare they always have.</summary>
public sealed class TemplateFieldTests : TemplateRun
{
    // Filled after the template has run, by design; the test keeps instances inactive, so none of these has happened.
    static readonly Dictionary<FieldInfo, string> FilledLater = new()
    {
        // Bound to its subject by whoever places it.
        [Field<ServicePt>(nameof(ServicePt.OwnDevice))] = "the device that owns the point",
        [Field<BaseMan>(nameof(BaseMan.ownBath))] = "the bath that makes the man",
        [Field<Customer>(nameof(Customer.config))] = "the customer's row, chosen when he arrives",
        [Field<Worker>(nameof(Worker.config))] = "the worker's row, chosen when he is hired",
        [Field<Tab>(nameof(Tab.tabGroup))] = "the group that gathers its tabs",
        [Field<HUDBroken>(nameof(HUDBroken.device))] = "the broken device it hangs over",
        [Field<HUDBuildFlag>(nameof(HUDBuildFlag.area))] = "the area it marks",
        [Field<HUDEvent>(nameof(HUDEvent.eventConfig))] = "the event it offers",
        [Field<HUDLostItemTip>(nameof(HUDLostItemTip.lostItem))] = "the lost item it marks",
        [Field<HUDWorkerTips>(nameof(HUDWorkerTips.worker))] = "the worker it speaks for",
        // Read from what the screen is opened with.
        [Field<FormEvent>(nameof(FormEvent.config))] = "the event that opens it",
        [Field<FormEventTechnician>(nameof(FormEventTechnician.config))] = "the event that opens it",
        [Field<FormFound>(nameof(FormFound.found))] = "the lost item that opens it",
        // Found or made in its own tree by its creation hook.
        [Field<BrainWashEventTimer>(nameof(BrainWashEventTimer.config))] = "a design-table row",
        [Field<BaseMan>(nameof(BaseMan.agent))] = "the walker on the man's root",
        [Field<BaseMan>(nameof(BaseMan.animator))] = "the animator of whichever model he wears",
        [Field<Customer>(nameof(Customer.goNormal))] = "the outfits, picked from the models present",
        [Field<Customer>(nameof(Customer.goBathrobe))] = "the outfits, picked from the models present",
        [Field<Customer>(nameof(Customer.animNormal))] = "the outfits' animators, added when missing",
        [Field<Customer>(nameof(Customer.animBathRobe))] = "the outfits' animators, added when missing",
        [Field<Tab>(nameof(Tab.imgTab))] = "its own picture",
        [Field<Tab>(nameof(Tab.btnTab))] = "its own button",
        [Field<FormGame>(nameof(FormGame.animWarning))] = "the warning's clip player",
        [Field<FormGame>(nameof(FormGame.mFlyStarPool))] = "a pool over the star template",
    };

    [Fact]
    public void Every_template_fills_the_fields_that_cannot_be_empty()
    {
        // Reads the compiler's nullable annotations, which plain reflection on the field type does
        // not show.
        var nullability = new NullabilityInfoContext();
        List<string> empty = [];
        HashSet<FieldInfo> excused = [];
        // Paths of other resources, such as sprites, are passed over. Ordinal order keeps the
        // failure list the same from run to run.
        var templates = Assets.Paths.Where(path => Assets.Load<object>(path) is Template).Order(StringComparer.Ordinal);
        // The true argument takes in inactive objects, which matters because the whole instance
        // hangs under an inactive holder.
        foreach (var path in templates)
        foreach (var component in Instance(path).GetAllInTree<SceneComponent>(true))
        foreach (var field in component.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            // Value types cannot hold null, and a Nullable<T> counts as one of them. A field
            // annotated as nullable may rightly be empty.
            if (field.FieldType.IsValueType || nullability.Create(field).ReadState != NullabilityState.NotNull)
                continue;
            if (field.GetValue(component) != null)
                continue;
            // A field reflected through a derived type is not equal to the same field reflected
            // through its declaring type. For a Customer, ownBath comes back as seen from
            // Customer, while the key was made from BaseMan, so it is fetched again from its
            // declaring type before the lookup.
            var declared = field.DeclaringType!.GetField(field.Name)!;
            if (FilledLater.ContainsKey(declared))
                excused.Add(declared);
            else
                empty.Add($"{path}: {field.DeclaringType.Name}.{field.Name}");
        }

        // The list gathers all the gaps first, so that one run reports them together.
        Assert.Empty(empty);
        // An excuse that no template needs any more goes.
        Assert.Empty(FilledLater.Keys.Except(excused).Select(field => $"{field.DeclaringType!.Name}.{field.Name}"));
    }

    /// <summary>
    /// T must be the class that declares the field, not a subclass, or the lookup above misses it.
    /// GetField without flags finds public fields only; an unknown name gives null, which the
    /// dictionary refuses as a key.
    /// </summary>
    static FieldInfo Field<T>(string name) => typeof(T).GetField(name)!;
}
