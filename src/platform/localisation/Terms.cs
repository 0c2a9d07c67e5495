using System.Globalization;

namespace Hurlbat.Platform.Localisation;

/// <summary>The texts of the game, by key, in the current language.</summary>
public sealed class Terms(IEnumerable<Translation> translations, Log log)
{
    public const string English = "English";
    public const string Chinese = "Chinese (Simplified)";

    /// <summary>How numbers are written on every machine and in every language: 1234.5 and 12.5%.</summary>
    public static readonly NumberFormatInfo Numbers =
        NumberFormatInfo.ReadOnly(new() { PercentPositivePattern = 1, PercentNegativePattern = 1 });

    private readonly Dictionary<string, Translation> byKey =
        translations.DistinctBy(term => term.Key).ToDictionary(term => term.Key);

    /// <summary>A language that we don't have, or can't show, gives English.</summary>
    public string Language
    {
        get;
        set
        {
            field = value == Chinese && CanShowChinese() ? Chinese : English;
            if (value == Chinese && field != Chinese)
                log.Info("No font on this machine can show Chinese; using English.");
        }
    } = English;

    /// <summary>The host's answer to whether it has a font for Chinese.</summary>
    public Func<bool> CanShowChinese { get; set; } = () => true;

    /// <summary>A missing term is logged as an error, once, and reads as its key.</summary>
    public string this[string key]
    {
        get
        {
            if (!byKey.TryGetValue(key, out var term))
            {
                log.Error($"There is no term \"{key}\"");
                byKey[key] = term = new Translation(key, key, key);
            }
            return Language == Chinese ? term.Chinese : term.English;
        }
    }

    /// <summary>A term with its placeholders {0}, {1} and so on filled in.</summary>
    public string Format(string key, params ReadOnlySpan<object?> arguments) => string.Format(Numbers, this[key], arguments);
}
