/*
 * Checks on a running service that at most 10000 events are stored for a device, and that one
 * device's flood leaves another device's events alone.
 */
namespace Zorvanti.Tests.Cloud;

public sealed class EventLogTests : ServiceTest
{
    [Fact]
    public async Task A_device_keeps_only_its_newest_events()
    {
        var eve = Service.Connect("eve");
        var ann = Service.Connect("ann");
        Assert.Equal(204, (await ann.Web.PostJson("/events", Batch("ann", 0, 1))).Status);
        // The 41 batches of 250 carry the numbers 0 to 10249, which is 250 more than are kept, so
        // 0 to 249 must go and 00250 becomes the lowest name.
        for (var batch = 0; batch < 41; batch++)
        {
            Assert.Equal(204, (await eve.Web.PostJson("/events", Batch("eve", batch * 250, 250))).Status);
        }

        Assert.Equal(["10000|00250|10249"], Service.Query("SELECT count(*), min(name), max(name) FROM events WHERE device = 'eve'"));
        Assert.Equal(["1"], Service.Query("SELECT count(*) FROM events WHERE device = 'ann'"));
    }

    // Names that sort as numbers do, so that the oldest and newest kept can be read off.
    private static string Batch(string device, int first, int count) =>
        $$"""{"device":"{{device}}","events":[{{string.Join(',', Enumerable.Range(first, count).Select(Event))}}]}""";

    private static string Event(int number) => $$"""{"id":"{{Guid.NewGuid()}}","name":"{{number:D5}}","parameters":[]}""";
}
