using System.Globalization;
using System.Xml;
using System.Xml.Serialization;
using Newtonsoft.Json;

namespace Orvane.Networking;

public sealed partial class RestManager
{
    /// <summary>Turns objects into request bodies, and response bodies into objects.</summary>
    public interface ISerialiser
    {
        string? RootElement { get; set; }
        string? Namespace { get; set; }
        string? DateFormat { get; set; }
        string RequestContentType { get; }

        /// <summary>The content types that it reads; "*+json" stands for every type with that suffix.</summary>
        List<string> ReponseContentTypeList { get; }

        string Serialise(object requestObject);

        TObject? Deserialise<TObject>(string responseData);
    }

    /// <summary>A serialiser for JSON.</summary>
    public interface IJsonSerialiser : ISerialiser;

    /// <summary>A serialiser for XML.</summary>
    public interface IXmlSerialiser : ISerialiser;

    /// <summary>What every JSON serialiser has in common.</summary>
    public abstract class JsonSerialiserCommon : IJsonSerialiser
    {
        public string? RootElement { get; set; }
        public string? Namespace { get; set; }
        public string? DateFormat { get; set; }
        public string RequestContentType => "application/json";

        public List<string> ReponseContentTypeList =>
            ["application/json", "text/json", "text/x-json", "text/javascript", "*+json"];

        public abstract string Serialise(object requestObject);

        public abstract TObject? Deserialise<TObject>(string responseData);
    }

    /// <summary>Serves until a caller installs another. It honours no type tags, since a peer writes the text.</summary>
    private sealed class StandardJson : JsonSerialiserCommon
    {
        private static readonly JsonSerializerSettings settings = new() { DateParseHandling = DateParseHandling.None };

        public override string Serialise(object requestObject) => JsonConvert.SerializeObject(requestObject, settings);

        public override TObject? Deserialise<TObject>(string responseData)
            where TObject : default => JsonConvert.DeserializeObject<TObject>(responseData, settings);
    }

    /// <summary>Serves until a caller installs another. It refuses document type definitions.</summary>
    private sealed class StandardXml : IXmlSerialiser
    {
        public string? RootElement { get; set; }
        public string? Namespace { get; set; }
        public string? DateFormat { get; set; }
        public string RequestContentType => "application/xml";
        public List<string> ReponseContentTypeList => ["application/xml", "text/xml", "*+xml"];

        public string Serialise(object requestObject)
        {
            using var text = new StringWriter(CultureInfo.InvariantCulture);
            using (var writer = XmlWriter.Create(text, new XmlWriterSettings { OmitXmlDeclaration = true }))
                new XmlSerializer(requestObject.GetType()).Serialize(
                    writer,
                    requestObject,
                    new([XmlQualifiedName.Empty])
                );
            return text.ToString();
        }

        public TObject? Deserialise<TObject>(string responseData)
        {
            var settings = new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit };
            using var reader = XmlReader.Create(new StringReader(responseData), settings);
            return (TObject?)new XmlSerializer(typeof(TObject)).Deserialize(reader);
        }
    }
}
