/*
 * Finds by reflection what a container must inject into a type, and caches the answer by type; the
 * base class is read through the same cache, so its plan is shared by its subclasses.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Ruvelle.Engine.Injection;

/// <summary>The members of a type that carry <see cref="InjectAttribute"/>, those of its base classes first.</summary>
internal sealed record InjectionPlan(FieldInfo[] Fields, MethodInfo[] Methods)
{
    /// <summary>
    /// DeclaredOnly keeps inherited members out, which the base class's plan already lists; without
    /// it they would be injected twice.
    /// </summary>
    private const BindingFlags OwnMembers =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, InjectionPlan> Plans = new();

    public static InjectionPlan For(Type type) => Plans.GetOrAdd(type, Read);

    private static InjectionPlan Read(Type type)
    {
        var inherited = type.BaseType is null ? new InjectionPlan([], []) : For(type.BaseType);
        return new InjectionPlan(
            [.. inherited.Fields, .. type.GetFields(OwnMembers).Where(IsMarked)],
            [.. inherited.Methods, .. type.GetMethods(OwnMembers).Where(IsMarked)]);
    }

    private static bool IsMarked(MemberInfo member) => member.IsDefined(typeof(InjectAttribute), inherit: false);
}
