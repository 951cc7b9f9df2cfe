namespace Bathhouse;

/// <summary>What the value of a device level means.</summary>
public enum ePropertyType
{
    addIncome = 0,
    minusTime = 1,
    addPerson = 2,
    maintainerSpeed = 3,
    Ridership = 4,
    timeAdd = 5,
    serviceTime = 6,
    cleanTime = 7,
}
