using System.Reflection;

namespace Lanekeep.Engine;

/// <summary>Marks a static method that gives a scene's root objects.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class SceneAttribute(string name) : Attribute
{
    public string Name { get; } = name;
}

/// <summary>Marks a static method that gives a template's detached tree.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class TemplateAttribute(string path) : Attribute
{
    public string Path { get; } = path;
}

/// <summary>Marks a static method that registers a family of scenes, templates, sprites or materials.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class RegistrarAttribute : Attribute;

/// <summary>Finds the marked methods of an assembly, so that a layout needs no entry in a central list.</summary>
public static class Catalogue
{
    const BindingFlags AnyStatic =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public static void RegisterAll(Assembly assembly)
    {
        foreach (var method in assembly.GetTypes().SelectMany(type => type.GetMethods(AnyStatic)))
        {
            if (method.GetCustomAttribute<SceneAttribute>() is { } scene)
                Scenes.Register(scene.Name, method.CreateDelegate<Func<IEnumerable<SceneObject>>>());
            else if (method.GetCustomAttribute<TemplateAttribute>() is { } template)
                Resources.RegisterTemplate(template.Path, method.CreateDelegate<Func<SceneObject>>());
            else if (method.IsDefined(typeof(RegistrarAttribute)))
                method.CreateDelegate<Action>()();
        }
    }
}
