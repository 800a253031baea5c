using System.Text.Json.Serialization;

namespace Schoolday.Platform;

/// <summary>The serialisation code the compiler writes for <see cref="JsonText"/>.</summary>
[JsonSerializable(typeof(string))]
internal sealed partial class JsonTextContext : JsonSerializerContext;
