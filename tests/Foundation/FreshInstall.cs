/*
 * Gives a test its own engine on a temporary data folder and collects what is logged. The
 * constructor starts listening to the log before it starts the engine, so messages from the start
 * are caught too. Restart begins again on the same folder, so saves outlive it, and PlantSave and
 * SavedText write and read them through the cipher.
 */
namespace Drevanth.Tests.Foundation;

/// <summary>An empty data folder and the cipher, with only the services that a test adds.</summary>
public abstract class FreshInstall : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("drevanth-");

    protected FreshInstall()
    {
        Log.Written += Record;
        Restart();
    }

    protected List<string> Warnings { get; } = [];

    protected List<string> Errors { get; } = [];

    protected static UserInfoSystem Profile => UserInfoSystem.InstanceOrNull ?? Stage.Add(new UserInfoSystem());

    /// <summary>
    /// The log is recorded until the engine has stopped, so errors while stopping count. The
    /// assertion comes last because it throws, and the folder must be gone by then. A test that
    /// expects errors has to clear them through AssertErrors.
    /// </summary>
    public void Dispose()
    {
        Engine.Stop();
        Log.Written -= Record;
        folder.Delete(recursive: true);
        GC.SuppressFinalize(this);
        Assert.Empty(Errors);
    }

    protected static void Step(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            Engine.Step();
        }
    }

    protected static void OpenScene(string name, params Func<Node>[] nodes)
    {
        Stage.Register(name, () => nodes.Select(create => create()));
        Stage.Load(name);
        Step();
    }

    protected static string SavedText(string name) => EncryptUtil.Instance.DecryptStringFromBytes_Aes(FileStore.Read(Utils.GetFullPath(name)));

    protected static void PlantSave(string name, string json) =>
        File.WriteAllBytes(Utils.GetFullPath(name), EncryptUtil.Instance.EncryptStringToBytes_Aes(json));

    protected void Restart()
    {
        Engine.Start(new Host { DataFolder = folder.FullName });
        Stage.Add(new EncryptUtil());
    }

    /// <summary>Expects that errors were logged, and forgives them.</summary>
    protected void AssertErrors(int count)
    {
        Assert.Equal(count, Errors.Count);
        Errors.Clear();
    }

    private void Record(LogLevel level, string message, Exception? cause)
    {
        if (level != LogLevel.Info)
        {
            (level == LogLevel.Error ? Errors : Warnings).Add($"{message}{cause}");
        }
    }
}
