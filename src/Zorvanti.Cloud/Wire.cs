using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Zorvanti.Cloud;

/// <summary>The JSON that the service and its clients exchange: a missing, null or repeated key is an error.</summary>
public static class Wire
{
    public static JsonSerializerOptions Options { get; } = Configure(new JsonSerializerOptions(JsonSerializerDefaults.Web));

    internal static JsonSerializerOptions Configure(JsonSerializerOptions options)
    {
        options.RespectNullableAnnotations = true;
        options.RespectRequiredConstructorParameters = true;
        options.AllowDuplicateProperties = false;
        return options;
    }
}

/// <param name="Fields">Null when there is no such document, which a stranger's 404 could not tell for certain.</param>
public sealed record DocumentAnswer(JsonObject? Fields);

[JsonUnmappedMemberHandling(JsonUnmappedMemberHandling.Disallow)]
public sealed record Referral([property: JsonPropertyName("referred_by")] string ReferredBy);

public sealed record NewInvitee(string Udid, string UserName, int PhotoIndex);

public sealed record RewardedInvitees(IReadOnlyList<string> Udids);

public sealed record LongLink(string Link);

public sealed record ShortLink(string Code);

/// <param name="Number">Rises from message to message, so that a device can say which it has kept.</param>
public sealed record DataMessage(long Number, string From, Dictionary<string, string> Data);

/// <param name="Through">The number of the last message kept; every one before it is kept too.</param>
public sealed record KeptMessages(long Through);

public sealed record EventBatch(string Device, IReadOnlyList<AnalyticsEvent> Events);

/// <param name="Id">Lets a batch be sent again, when its answer was lost, without counting anything twice.</param>
public sealed record AnalyticsEvent(Guid Id, string Name, IReadOnlyList<EventParameter> Parameters);

public sealed record EventParameter(string Name, string Value);
