using System.Reflection;
using System.Runtime.CompilerServices;

namespace Ruvelle.Engine.Loop;

/// <summary>
/// Compiles, away from the frame, the code that the runtime cannot take precompiled and would otherwise compile in the
/// middle of play: the solver's contact methods, which ask to be optimised at once, took 10 ms at the car's first touch of
/// the ground after the launch, and the vector sines behind a rotation from angles 6 ms, the first time the light turned.
/// </summary>
internal static class AheadOfPlay
{
    private const BindingFlags Declared =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    private static readonly Lazy<MethodInfo[]> SolverMethods = new(() =>
        [.. typeof(Jitter2.World).Assembly.GetTypes().SelectMany(type => type.GetMethods(Declared)).Where(IsOptimisedAtOnce)]);

    /// <summary>
    /// On a thread of the pool rather than through the host's workers: it touches no world, and a host may count, hold or
    /// time the work it is given.
    /// </summary>
    public static void Start() => _ = Task.Run(Compile);

    /// <summary>Has a topic's publication compiled, as <see cref="Start"/> does the rest.</summary>
    public static void Start(Action compile) => _ = Task.Run(compile);

    /// <summary>Safe on any thread, and quick once it has run: compiled code serves every thread.</summary>
    private static void Compile()
    {
        foreach (var method in SolverMethods.Value)
            RuntimeHelpers.PrepareMethod(method.MethodHandle);

        // From a value that the compiler cannot work out ahead, or it would fold the call away.
        _ = Quaternion.CreateFromYawPitchRoll(Environment.ProcessorCount, 0, 0);
    }

    private static bool IsOptimisedAtOnce(MethodInfo method) =>
        (method.MethodImplementationFlags & MethodImplAttributes.AggressiveOptimization) != 0
        && !method.IsAbstract
        && !method.ContainsGenericParameters
        && !method.DeclaringType!.ContainsGenericParameters;
}
