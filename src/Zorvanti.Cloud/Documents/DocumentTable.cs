/*
 * Keeps JSON objects as text in one table, through extension methods that run inside the caller's
 * own Read or Write call.
 */
using System.Text.Json.Nodes;
using Zorvanti.Cloud.Storage;

namespace Zorvanti.Cloud.Documents;

/// <summary>JSON objects by collection and name.</summary>
internal static class DocumentTable
{
    /// <summary>
    /// Each call parses the text afresh, so a change to the returned object is lost unless
    /// WriteDocument stores it.
    /// </summary>
    public static JsonObject? ReadDocument(this Sql sql, string collection, string name) =>
        sql.Text("SELECT fields FROM documents WHERE collection = $1 AND name = $2", collection, name) is { } text
            ? JsonNode.Parse(text)!.AsObject()
            : null;

    /// <summary>
    /// Replaces the whole document. To change one field, read and write within the same Write call.
    /// </summary>
    public static void WriteDocument(this Sql sql, string collection, string name, JsonNode fields) =>
        sql.Execute("INSERT OR REPLACE INTO documents VALUES ($1, $2, $3)", collection, name, fields.ToJsonString());

    /// <summary>
    /// A valid name without a document gets a 200 that carries null, not a 404.
    /// </summary>
    public static void MapReading(IEndpointRouteBuilder routes, Database database, string collection) =>
        routes.MapGet($"/documents/{collection}/{{name}}", async (string name) => Limits.IsName(name)
            ? Results.Ok(new DocumentAnswer(await database.Read(sql => sql.ReadDocument(collection, name))))
            : Results.BadRequest());
}
