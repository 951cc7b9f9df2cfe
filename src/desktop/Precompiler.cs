using System.Reflection;
using System.Runtime.CompilerServices;
using Bathhouse.Content;

namespace Bathhouse.Desktop;

/// <summary>
/// Compiles the game's code while the logo shows. Left to each method's first call, compiling is half of what a
/// screen's first opening costs. None of the code is run, static constructors included.
/// </summary>
public static class Precompiler
{
    const BindingFlags Declared =
        BindingFlags.DeclaredOnly
        | BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.Instance
        | BindingFlags.Static;

    static readonly Assembly[] Layers = [typeof(App).Assembly, typeof(Form).Assembly, typeof(GameContent).Assembly];

    public static Task Start() => Task.Factory.StartNew(CompileAll, TaskCreationOptions.LongRunning);

    static void CompileAll()
    {
        foreach (var type in Layers.SelectMany(layer => layer.GetTypes()))
        foreach (var method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            if (!method.ContainsGenericParameters && method.GetMethodBody() is not null)
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
    }
}
