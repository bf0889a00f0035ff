namespace Host.Tests.Storage;

public class KeyValueStoreTests : IDisposable
{
    readonly string _dir = Path.Combine(Path.GetTempPath(), "meadowline-store-tests", Guid.NewGuid().ToString("N"));
    readonly Log _log = new(null, false);
    string FilePath => Path.Combine(_dir, KeyValueStore.FileName);

    public void Dispose() { try { Directory.Delete(_dir, true); } catch (IOException) { } }

    [Fact]
    public void Values_survive_a_restart_and_the_previous_file_is_kept_as_backup()
    {
        var s = new KeyValueStore(_dir, _log);
        s.SetInt("m", 12);
        s.SetString("v", "0,1,2");
        s.Flush();
        s.SetInt("m", 13);
        s.Flush();
        var again = new KeyValueStore(_dir, _log);
        Assert.Equal(13, again.GetInt("m"));
        Assert.Equal("0,1,2", again.GetString("v"));
        Assert.Contains("12", File.ReadAllText(FilePath + ".bak"));
        Assert.False(File.Exists(FilePath + ".tmp"));
    }

    [Theory]
    [InlineData("{ \"m\": 4, ")]
    [InlineData("[1,2,3]")]
    [InlineData("{\"m\": {\"nested\": 1}}")]
    [InlineData("\u0000\u0001garbage")]
    public void A_corrupt_file_is_set_aside_and_the_backup_is_used(string corrupt)
    {
        var s = new KeyValueStore(_dir, _log);
        s.SetInt("m", 7);
        s.Flush();
        s.SetInt("m", 8);
        s.Flush();
        File.WriteAllText(FilePath, corrupt);
        var again = new KeyValueStore(_dir, _log);
        Assert.Equal(7, again.GetInt("m"));
        Assert.Single(Directory.GetFiles(_dir, "progress.json.corrupt-*"));
        Assert.Equal(corrupt, File.ReadAllText(Directory.GetFiles(_dir, "progress.json.corrupt-*")[0]));
    }

    [Fact]
    public void A_corrupt_file_without_backup_starts_from_defaults()
    {
        Directory.CreateDirectory(_dir);
        File.WriteAllText(FilePath, "not json");
        var s = new KeyValueStore(_dir, _log);
        Assert.False(s.HasKey("m"));
        Assert.Equal(5, s.GetInt("m", 5));
        s.SetInt("m", 1);
        s.Flush();
        Assert.Equal(1, new KeyValueStore(_dir, _log).GetInt("m"));
    }

    [Fact]
    public void Values_keep_their_kind_and_deleted_keys_are_gone()
    {
        var s = new KeyValueStore(_dir, _log);
        s.SetInt("n", int.MaxValue);
        s.SetString("text", "a,b");
        s.DeleteKey("text");
        s.Flush();
        var again = new KeyValueStore(_dir, _log);
        Assert.Equal(int.MaxValue, again.GetInt("n"));
        Assert.Equal("", again.GetString("n"));
        Assert.False(again.HasKey("text"));
    }
}
