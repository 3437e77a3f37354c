/*
 * Has the stage previews written to /tmp/stages and lists the returned times there in
 * milliseconds, longest first.
 */
namespace Vorlandi.Tests.StageArt;

public sealed class PreviewTmp
{
    [Fact]
    public void Writes()
    {
        var times = Vorlandi.StageArt.WritePreviews("/tmp/stages");
        File.WriteAllLines("/tmp/stages/times.txt", times.OrderByDescending(t => t.Value).Select(t => $"{t.Value.TotalMilliseconds:F1} {t.Key}"));
        Assert.NotEmpty(times);
    }
}
