/*
 * Checks the verdict given on level files, whether sources or already built, and the round trip of
 * a level between model, message and file. LevelCheck.Check turns a file into a verdict and a line
 * with the reason; the level command prints such lines and sets the exit status. The helpers make
 * the inputs: Built compiles a small level and sets its goal template, WriteBytes stores raw bytes
 * as a built file, and Plausible tames a fully filled message before it is played.
 */
using Brolliv.ProtoStruct;
using Google.Protobuf;
using Google.Protobuf.Reflection;
using Quobb.Engine;
using Quobb.Levels;
using Quobb.Proto;
using Quobb.Proto.Tests;

namespace Quobb.Tools.Tests.Levels;

public sealed class LevelCheckTests : IDisposable
{
    private readonly LevelWorkshop workshop = new();

    private const string Ground = """
        map
        .o.......
        .@.1.2.3G
        =========
        end
        """;

    /// <summary>
    /// The meaning of the second value depends on the first: a whole goal line for a source, the
    /// file's text for bytes, and a template path for a built file.
    /// </summary>
    public static TheoryData<string, string> Unsound =>
        new()
        {
            // A source whose goal template the game lacks fails as the build would, at the goal's line.
            { "source", "goal GameSceneRes/Prefabs/Objects/nowhere" },
            // A built file that is no level file.
            { "bytes", "not a level" },
            // A built file whose goal template the game lacks: the scene is built, the goal is left out.
            { "built", "GameSceneRes/Prefabs/Objects/nowhere" },
        };

    [Theory]
    [MemberData(nameof(Unsound))]
    public void A_level_that_cannot_be_built_whole_is_unsound_with_its_reason(string kind, string fault)
    {
        var file = kind switch
        {
            "source" => workshop.Write(
                "faulty",
                LevelWorkshop.Head.Replace($"goal {LevelWorkshop.Goal}", fault, StringComparison.Ordinal) + Ground
            ),
            "bytes" => WriteBytes("faulty", System.Text.Encoding.UTF8.GetBytes(fault)),
            _ => WriteBytes("faulty", Built(LevelWorkshop.Catalog(), fault)),
        };

        var check = LevelCheck.Check(file, workshop.Content, () => LevelWorkshop.Catalog(LevelWorkshop.Goal));

        Assert.False(check.Sound, check.Line);
        Assert.Contains(kind == "bytes" ? "cannot be loaded" : "nowhere", check.Line);
    }

    [Fact]
    public void A_sound_built_file_is_sound_and_the_command_prints_a_line_for_each_file_and_fails_if_any_is_unsound()
    {
        var good = WriteBytes("good", Built(LevelWorkshop.Catalog(), LevelWorkshop.Goal));
        Assert.True(LevelCheck.Check(good, workshop.Content, () => LevelWorkshop.Catalog()).Sound);

        var bad = WriteBytes("bad", [1, 2, 3]);
        var output = new StringWriter();
        var before = Console.Out;
        Console.SetOut(output);
        int status;
        try
        {
            status = Quobb
                .Tool.LevelCommand.Create()
                .Parse(["check", bad, Path.Combine(workshop.Levels, "absent.level"), "--content", workshop.Content])
                .Invoke();
        }
        finally
        {
            // Console.Out belongs to the whole process, so it is put back even if the command
            // throws; otherwise later tests would write into this output.
            Console.SetOut(before);
        }

        Assert.Equal(1, status);
        var lines = output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(2, lines.Length);
        Assert.StartsWith("bad.bytes: ", lines[0]);
        // On Windows, splitting at the line feed leaves a carriage return at the end, which Trim
        // takes off.
        Assert.Equal("absent.level: there is no such file", lines[1].Trim());
    }

    [Fact]
    public void A_level_with_every_message_of_the_schema_goes_from_model_to_file_to_model_unchanged_and_builds_whole()
    {
        var every = Plausible((SceneDataModel)FilledMessages.Fill(SceneDataModel.Descriptor));
        var errors = new List<string>();
        var data = Directory.CreateTempSubdirectory("quobb-every-");
        try
        {
            // Declared inside the try, the app is disposed before the finally block deletes its
            // data folder.
            using var app = new App(
                new AppOptions
                {
                    DataFolder = data.FullName,
                    ContentFolder = workshop.Content,
                    Catalog = LevelStage.WithLevelScene(LevelWorkshop.Catalog()),
                }
            );
            app.Log.AddSink(entry =>
            {
                if (entry.Level >= LogLevel.Error)
                    errors.Add(entry.Message);
            });

            // From model to file to model unchanged, then built whole.
            app.WithCurrent(() =>
            {
                // The expected message has itself passed through the game's model, so the
                // comparison asks that the file and a second pass change nothing.
                var written = new Quobb.Game.SceneDataModel().BuildModel(every).ToMessage();
                using var file = new MemoryStream();
                LevelFile.Write(written, file);
                Assert.Equal(
                    written,
                    new Quobb.Game.SceneDataModel().BuildModel(LevelFile.Read(file.ToArray())).ToMessage()
                );
            });
            Assert.True(LevelStage.Play(app, "every", every.ToByteArray().Gzipped()), string.Join("\n", errors));
            // The made-up paths name nothing, which the builders say and step over; nothing else goes wrong.
            Assert.DoesNotContain(errors, e => e.Contains(" failed: ", StringComparison.Ordinal));
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    /// <summary>
    /// Every whole number of the filled level made small and not negative, as a level's layers, codes, sizes and
    /// indexes are: the filled messages take negative numbers to test their encoding.
    /// </summary>
    private static T Plausible<T>(T message)
        where T : IMessage
    {
        // The message is changed in place, nested ones by recursion. The sign goes first and the
        // remainder is taken after, so -7 becomes 7 and then 3, and the results run from 0 to 3.
        foreach (var field in message.Descriptor.Fields.InFieldNumberOrder())
        {
            // A boxed enum does not match a test for int, so enums keep their values, as do long
            // and floating-point numbers. An unset message comes back as null and matches no
            // branch.
            var value = field.Accessor.GetValue(message);
            if (field.IsRepeated && value is System.Collections.IList list)
            {
                for (var i = 0; i < list.Count; i++)
                    if (list[i] is IMessage inner)
                        Plausible(inner);
                    else if (list[i] is int number)
                        list[i] = Math.Abs(number) % 4;
            }
            else if (value is IMessage inner)
                Plausible(inner);
            else if (value is int number)
                field.Accessor.SetValue(message, Math.Abs(number) % 4);
        }
        return message;
    }

    /// <summary>A small level's built file, with the given goal template.</summary>
    private byte[] Built(Catalog catalog, string goal)
    {
        var file = workshop.Write("small", LevelWorkshop.Head + Ground);
        using var build = new LevelBuild(workshop.Content, catalog);
        var model = build.Compile(file);
        // The goal is changed after compiling, because a source that names a missing template
        // would already fail there; this way the fault reaches the built file.
        model.mapModel!.finalPointModel!.prePath = goal;
        return build.FileOf(model);
    }

    private string WriteBytes(string name, byte[] bytes)
    {
        var file = Path.Combine(workshop.Levels, name + ".bytes");
        // This may run before a source has been written, when the folder need not exist yet; an
        // existing one is left alone.
        Directory.CreateDirectory(workshop.Levels);
        File.WriteAllBytes(file, bytes);
        return file;
    }

    public void Dispose() => workshop.Dispose();
}

internal static class GzipBytes
{
    public static byte[] Gzipped(this byte[] bytes)
    {
        using var packed = new MemoryStream();
        using (var gzip = new System.IO.Compression.GZipStream(packed, System.IO.Compression.CompressionLevel.Fastest))
            gzip.Write(bytes);
        // The gzip stream writes its last data and trailer when disposed, so the inner using must
        // end before the bytes are taken. That closes the memory stream too, but ToArray still
        // works on a closed one.
        return packed.ToArray();
    }
}
