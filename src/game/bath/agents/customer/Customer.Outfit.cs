/*
 * Switches a customer between outfits by showing one child of the model root, hiding the other,
 * and pointing animator at the visible one. FindOutfits runs on creation and fills the fields that
 * Wear needs, so it must come first. ChangeBathrobe swaps at once without animation; otherwise it
 * plays the dressing pose, and Twirl spins the figure and swaps when the spin ends, 0.4 + 0.4 =
 * 0.8 seconds after the call.
 */
namespace Bathhouse;

// The model root's children are the outfits: street clothes, a bathrobe, and perhaps the second bath's robe.
public sealed partial class Customer
{
    /// <summary>How long the states wait for a change of clothes; the swap itself comes after 0.8 seconds.</summary>
    public const float DressSeconds = 1.4f;

    const int BathWithOwnRobe = 2;
    const float TwirlDelay = 0.4f;
    const float TwirlSeconds = 0.4f;
    const float HopHeight = 0.8f;
    const float HopSeconds = 0.5f;
    const float PuffDelay = 0.1f;
    const float PuffSeconds = 2;
    const float PuffScale = 1.3f;

    public SceneObject goNormal = null!;
    public SceneObject goBathrobe = null!;
    public Animator animNormal = null!;
    public Animator animBathRobe = null!;

    public void ChangeBathrobe(bool bIsBathrobe, bool bPlayAnim)
    {
        if (!bPlayAnim)
        {
            Wear(bIsBathrobe);
            return;
        }

        PlayAnim(ConstHandler.Anim_Dress, PoseFade);
        this.After(TwirlDelay, () => Twirl(bIsBathrobe));
    }

    void FindOutfits()
    {
        var outfits = transModelRoot.Children;
        foreach (var outfit in outfits)
            outfit.SetActive(false);

        goNormal = outfits[0];
        goNormal.SetActive(true);
        // A model with a single child uses its street clothes as the robe too, so both fields then
        // hold the same object. The third child is taken only in the bath with ID 2; elsewhere, or
        // with no current bath, the second is.
        goBathrobe = outfits.Count switch
        {
            3 when GameMgr.Ins.CurBath?.config.ID == BathWithOwnRobe => outfits[2],
            2 or 3 => outfits[1],
            _ => goNormal,
        };

        animNormal = goNormal.GetOrAddComponent<Animator>();
        animBathRobe = goBathrobe.GetOrAddComponent<Animator>();
        animNormal.Controller = animBathRobe.Controller = ResMgr.Ins.GetAnimator(
            ConstHandler.ResName_CustomerController
        );
    }

    void Twirl(bool intoBathrobe)
    {
        transModelRoot.TurnBy(new(0, 360, 0), TwirlSeconds).WhenDone(() => Wear(intoBathrobe));
        transModelRoot.Hop(HopHeight, HopSeconds);
        ToolsMgr.ShowEffPoolObject(
            ConstHandler.ResName_Eff_Build_Device,
            Object,
            Object.Position + Vector3.UnitY,
            PuffSeconds,
            PuffDelay,
            PuffScale
        );
    }

    void Wear(bool bathrobe)
    {
        // Hiding comes before showing: when both fields hold the same object, the reverse order
        // would leave the customer invisible.
        animator = bathrobe ? animBathRobe : animNormal;
        (bathrobe ? goNormal : goBathrobe).SetActive(false);
        (bathrobe ? goBathrobe : goNormal).SetActive(true);
    }
}
