namespace Bathhouse;

/// <summary>The category of an analytics event. The member's name is what is sent.</summary>
public enum EventId_New
{
    battlepass,
    task,
    pur_send,
    pur_return,
    ad_click,
    ad_view,
    ad_fail,
    upgrade,
    start_play,
    end_play,
    first_recharge,
    system,
    cost,
}
