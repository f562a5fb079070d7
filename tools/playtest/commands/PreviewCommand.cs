/*
 * Builds the preview command, which turns one static member of the game into a picture file. The
 * action starts an application, finds the member by reflection in Read, and calls or reads it in
 * ValueOf. Models then flattens the result into scene objects. A PreviewStage places, lights and
 * frames them, one frame is stepped, and a Photographer saves the image. The stage works on the
 * scene of the running application, so the application is created first.
 */
using System.Collections;
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Reflection;
using Quelbrook.Tarnwick.Content;
using Tarnwick.Desktop;

namespace Tarnwick.Playtesting;

/// <summary>Photographs a model, or a row of them, on a lawn.</summary>
internal static class PreviewCommand
{
    private const BindingFlags AnyStatic = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    public static Command Create()
    {
        var member = new Argument<string>("member")
        {
            Description =
                "TYPE.MEMBER: a static member of the game that gives a mesh, an object, a template or several.",
        };
        var output = new Argument<string>("png") { Description = "Where the picture goes." };
        var night = new Option<bool>("--night") { Description = "At night, with the lamps on." };
        var hour = new Option<float?>("--hour") { Description = "The time of day, such as 18.5." };
        var from = new Option<Vector3?>("--from")
        {
            Description = "The camera's place: x,y,z.",
            CustomParser = ParsePoint,
        };
        var at = new Option<Vector3?>("--at") { Description = "What it looks at: x,y,z.", CustomParser = ParsePoint };
        var back = new Option<bool>("--back") { Description = "Look at the -Z side in place of the +Z side." };
        var bare = new Option<bool>("--bare") { Description = "Leave out the lawn." };
        var command = new Command("preview", "Take a picture of a model.")
        {
            member,
            output,
            night,
            hour,
            from,
            at,
            back,
            bare,
        };
        command.SetAction(line =>
        {
            // Starts before Read, because reading the member may already build scene objects. It
            // is disposed after the photographer, which is declared later.
            using var application = new Application(
                new ApplicationOptions
                {
                    DataFolder = Path.GetTempPath(),
                    LogSink = entry => Console.Error.WriteLine(entry),
                }
            );
            // ToList fixes one set of objects. Models is partly lazy, and going through it again
            // could call Build on the templates once more.
            var models = Models(Read(line.GetValue(member)!)).ToList();
            // PreviewStage joins the bounds of its models and throws on an empty list, so an
            // unknown member has to stop here, with exit code 1.
            if (models.Count == 0)
            {
                Console.Error.WriteLine($"{line.GetValue(member)} is not a static member that gives models.");
                return 1;
            }

            var stage = new PreviewStage(models, lawn: !line.GetValue(bare));
            // An hour wins over --night: with --hour 18.5 --night the time is 18.5, and --night
            // alone means 21. With neither, null lets the stage choose the light.
            stage.Light(line.GetValue(hour) ?? (line.GetValue(night) ? 21f : null), line.GetValue(back));
            stage.Aim(line.GetValue(from), line.GetValue(at), line.GetValue(back));
            // The picture is taken after this step, so the stage has to be lit and aimed before
            // it.
            application.Step(1f / 60f);
            using var photographer = new Photographer();
            photographer.Save(line.GetValue(output)!);
            Console.WriteLine(
                $"{models.Count} shown; {stage.Triangles} triangles; {photographer.DrawCalls} draw calls"
            );
            return 0;
        });
        return command;
    }

    /// <summary>
    /// Uses the last two parts of the path, so A.B.Lamp.Build looks for Build in any type called
    /// Lamp, whatever its namespace. A path without a dot gives null. Overloads and types of the
    /// same name are tried in turn until one gives a value, and the rest are not called.
    /// </summary>
    private static object? Read(string path) =>
        path.Split('.') is [.., var typeName, var name]
            ? typeof(TarnwickGame)
                .Assembly.GetTypes()
                .Where(type => type.Name == typeName)
                .SelectMany(type => type.GetMember(name, AnyStatic))
                .Select(ValueOf)
                .FirstOrDefault(value => value is not null)
            : null;

    /// <summary>A method may take nothing, or the object to build under.</summary>
    private static object? ValueOf(MemberInfo member)
    {
        switch (member)
        {
            case FieldInfo field:
                return field.GetValue(null);
            case PropertyInfo property:
                return property.GetValue(null);
            // Also takes methods without parameters, as All holds for an empty list. Type.Missing
            // makes reflection fill in the declared default values.
            case MethodInfo method when method.GetParameters().All(parameter => parameter.IsOptional):
                return method.Invoke(null, [.. method.GetParameters().Select(_ => Type.Missing)]);
            case MethodInfo method
                when method.GetParameters() is [{ } only] && only.ParameterType == typeof(SceneObject):
                var parent = new SceneObject(method.Name);
                // What the method returns is ignored; the model is whatever it built under the
                // parent.
                method.Invoke(null, [parent]);
                return parent;
            default:
                return null;
        }
    }

    /// <summary>
    /// Calls itself for collections, so nested lists come out flat. A dictionary is matched before
    /// IEnumerable because its entries are pairs, which would match no case; its values may. Null
    /// and unknown types give nothing, and so does a string, whose characters match no case.
    /// </summary>
    private static IEnumerable<SceneObject> Models(object? value) =>
        value switch
        {
            Mesh mesh => [new SceneObject("Mesh").With(new MeshRenderer(mesh))],
            SceneObject model => [model],
            Template template => [template.Build()],
            Component component => [component.Owner],
            IDictionary named => Models(named.Values),
            IEnumerable several => several.Cast<object>().SelectMany(Models),
            _ => [],
        };

    /// <summary>
    /// Turns 0,1.5,-4 into a vector. Two parts, or a part that is no number, add a parse error, and
    /// the null returned with it is not used as a point.
    /// </summary>
    private static Vector3? ParsePoint(ArgumentResult result)
    {
        var parts = result.Tokens[0].Value.Split(',');
        if (parts.Length == 3 && parts.All(part => float.TryParse(part, out _)))
            return new Vector3([.. parts.Select(float.Parse)]);
        result.AddError("A point is written x,y,z.");
        return null;
    }
}
