/*
 * Tags a scene component with its area type and reports zero customers in service.
 */
namespace Bathhouse;

public class BaseArea : SceneComponent
{
    public eAreaType areaType;

    public int GetAreaServicingCustomerCount() => 0;
}
