using System.Reflection;
using System.Runtime.CompilerServices;
using Game.Tables;

namespace Game;

/// <summary>Does on other threads, while the window opens and the title shows, what would stall a screen's first frame.</summary>
public static class WarmUp
{
    // Whatever fails here fails again, and is reported, when the game comes to it.
    public static void Start()
    {
        TableWarmUp.Start();
        Background.RunLong(Art.PrepareAll);
        Background.RunLong(() =>
        {
            Compile(typeof(Stage).Assembly);
            Compile(typeof(GameApp).Assembly);
        });
    }

    private static void Compile(Assembly assembly)
    {
        const BindingFlags Own = BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;
        foreach (var type in assembly.GetTypes().Where(type => !type.IsSubclassOf(typeof(Delegate))))
        {
            foreach (var method in type.GetMembers(Own).OfType<MethodBase>())
            {
                if (!method.IsAbstract && !method.ContainsGenericParameters)
                {
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
                }
            }
        }
    }
}
