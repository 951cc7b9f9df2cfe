namespace Bathhouse;

/// <summary>The situations in which a customer or a worker speaks.</summary>
public enum eDialogStateType
{
    Null = 0,
    customer_wash = 1,
    customer_spa = 2,
    customer_game = 3,
    customer_dining = 4,
    customer_inqueue = 5,
    customer_moving = 6,
    customer_serviceend = 7,
    worker_idleInOffice = 8,
    worker_Angry = 9,
    worker_Happy = 10,
}
