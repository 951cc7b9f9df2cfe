/*
 * Keeps the lists of a bath's workers and customers, and a service speed rate that starts at 1.
 */
namespace Bathhouse;

public class Bath : SceneComponent
{
    public readonly List<Worker> listWorkers = [];
    public readonly List<Customer> listCustomersInBath = [];
    public float Event_ServiceSpeedUpRate { get; set; } = 1;

    /// <summary>
    /// Gives a null spot and area 0.
    /// </summary>
    public (SceneObject? Spot, int AreaID) LostsParent() => default;

    public void CreateLost(
        int lostID,
        SceneObject parent,
        int areaID,
        int nColor,
        int nTrait,
        eLostAndFoundType type
    ) { }
}
