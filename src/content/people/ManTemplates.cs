/*
 * Registers a prefab template for each customer and worker look, along with the animation
 * controller that goes by the customer's resource name. A template is a callback that builds a
 * figure onto the root it is given: AddMan puts on the parts common to both kinds, then Figure.Add
 * hangs the models under the model root. ModelAllCustomers prepares the same three looks for each
 * customer that BuildCustomer adds, so a change to one belongs in the other.
 */
namespace Bathhouse.Content;

/// <summary>The templates of customers and workers, numbered as their tables number them.</summary>
static class ManTemplates
{
    public static void Register()
    {
        Assets.Register("Animation/" + ConstHandler.ResName_CustomerController, () => Clips.Common);
        // The index counts from 0 and the path from 1, so index 0 becomes Customer_01, while the
        // robes are chosen by the plain index.
        foreach (var (index, look) in CustomerLooks.All.Index())
            Assets.RegisterTemplate($"Prefab/Man/Customer_{index + 1:00}", root => BuildCustomer(root, look, index));
        foreach (var (index, look) in WorkerLooks.All.Index())
            Assets.RegisterTemplate($"Prefab/Man/Worker_{index + 1:00}", root => BuildWorker(root, look));
    }

    // A customer tells his models apart by their order: street clothes, then the robe of each bath.
    static void BuildCustomer(SceneObject root, Look look, int number)
    {
        var models = AddMan<Customer>(root, look).transModelRoot;
        Figure.Add(models, "Street", look, Clips.Common);
        // Both robes start inactive, so a new customer shows his street clothes alone.
        Figure.Add(models, "Towelling", Robes.Towelling(look, number), Clips.Common).SetActive(false);
        Figure.Add(models, "Starry", Robes.Starry(look, number), Clips.Common).SetActive(false);
    }

    /// <summary>Done while a bath loads, so that no arrival holds up a frame.</summary>
    public static void ModelAllCustomers()
    {
        foreach (var (number, look) in CustomerLooks.All.Index())
        {
            // Looks compare by value, so the robes made anew here equal those that BuildCustomer
            // makes from the same number.
            Figure.Prepare(look);
            Figure.Prepare(Robes.Towelling(look, number));
            Figure.Prepare(Robes.Starry(look, number));
        }
    }

    static void BuildWorker(SceneObject root, Look look)
    {
        var worker = AddMan<Worker>(root, look);
        var figure = Figure.Add(worker.transModelRoot, "Figure", look, Clips.Worker);
        // Skeleton.Grip moves the wrench from the elbow to the hand, and hanging it on the forearm
        // makes it follow the arm.
        worker.goWrench = AddTool(
            Figure.JointOf(figure, Joint.RightForearm),
            "Wrench",
            WorkerTools.Wrench,
            Skeleton.Grip
        );
        worker.goBesom = AddTool(Figure.JointOf(figure, Joint.Chest), "Broom", WorkerTools.Broom);
        worker.goCart = AddTool(figure, "Cart", WorkerTools.Cart);
    }

    static T AddMan<T>(SceneObject root, Look look)
        where T : BaseMan, new()
    {
        root.Add<NavAgent>();
        // The initialiser sets the model root and IsWoman before root.Add receives the component.
        return root.Add(new T { transModelRoot = root.AddChild("ModelRoot"), IsWoman = look.IsWoman });
    }

    static SceneObject AddTool(SceneObject holder, string name, Action<Model> draw, Vector3 at = default)
    {
        var tool = holder.AddChild(name, at);
        // The cache key comes from the name alone, such as WorkerWrench, so each drawing needs a
        // name of its own.
        tool.Add(new MeshRenderer(Model.Cached("Worker" + name, draw)));
        tool.SetActive(false);
        return tool;
    }
}
