/*
 * Builds one customer and one worker from their templates in a running game without a bath, and
 * checks which models show after a change of clothes and after a walk.
 */
namespace Bathhouse.Tests;

public sealed class ManTemplateTests
{
    [Fact]
    public void A_customer_changes_into_a_robe_and_a_worker_starts_with_his_tools_away()
    {
        using var game = TestGame.WithoutBath();
        var customer = Assets.Require<Template>("Prefab/Man/Customer_30").Create().Get<Customer>()!;
        customer.ChangeBathrobe(true, false);
        var shown = Assert.Single(customer.transModelRoot.Children, model => model.IsActive);
        // Looks are counted from zero, so Customer_30 wears look 29.
        Assert.Same(Figure.MeshOf(Robes.Towelling(CustomerLooks.All[29], 29)), shown.Get<MeshRenderer>()!.Mesh);

        var worker = Assets.Require<Template>("Prefab/Man/Worker_12").Create().Get<Worker>()!;
        Assert.False(worker.goCart.IsActive || worker.goBesom.IsActive || worker.goWrench.IsActive);
        // The cart is hidden until now and must be out by the time he arrives.
        worker.MoveToTarget(new(3, 0, 0), true);
        game.Play(2);
        Assert.True(worker.goCart.IsActiveInTree && worker.IsReachTarget(true, true));
    }
}
