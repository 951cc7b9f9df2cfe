/*
 * Numbers the scenes from 0, so that Count, kept last, equals their number, 4.
 */
namespace Bathhouse;

public enum SceneType
{
    Logo,
    Enter,
    MicroGame,
    BathScene,
    Count,
}
