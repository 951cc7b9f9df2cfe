using System.Globalization;
using System.Reactive.Linq;

namespace Bathhouse;

// The network's three sources of the time. Each yields the minimum date-time for an answer that it cannot read,
// and ends without one when the request fails or is late.
public static partial class TimeHandler
{
    const string TimeServicePath = "/cgi-bin/gts/time5a.pr?a=1";
    const int TimeServicePrefixLength = 2;
    const int MaxBodyBytes = 1024;
    const string DateHeaderFormat = "ddd, dd MMM yyyy HH:mm:ss 'GMT'";

    static readonly HttpClient http = new() { MaxResponseContentBufferSize = MaxBodyBytes };

    static TimeSpan Patience => TimeSpan.FromSeconds(App.Host.Settings.Number("timeTimeoutSeconds"));

    /// <summary>The date header of a large web site's front page.</summary>
    public static IObservable<DateTime> GetTimeMethod1()
    {
        var address = AddressOf("timeWebHost", Uri.UriSchemeHttps);
        return Ask(cancel => ReadDateHeader(BrowserRequest(address), cancel)).WithinPatience();
    }

    /// <summary>A time service's text: two characters, then the milliseconds since 1970.</summary>
    public static IObservable<DateTime> GetTimeMethod2()
    {
        var address = AddressOf("timeTextHost", Uri.UriSchemeHttps) + TimeServicePath;
        return Ask(async cancel => ParseTimeText(await http.GetStringAsync(address, cancel))).WithinPatience();
    }

    /// <summary>The date headers of two time-service hosts.</summary>
    public static IObservable<DateTime> GetTimeMethod3() =>
        AskForDateHeader("timeHeaderHost1").Merge(AskForDateHeader("timeHeaderHost2")).WithinPatience();

    static IObservable<DateTime> AskForDateHeader(string hostSetting)
    {
        var address = AddressOf(hostSetting, Uri.UriSchemeHttp);
        return Ask(cancel => ReadDateHeader(new(HttpMethod.Get, address), cancel));
    }

    /// <summary>A host's setting may bring a scheme of its own.</summary>
    static string AddressOf(string hostSetting, string scheme)
    {
        var host = App.Host.Settings.Text(hostSetting);
        return host.Contains(Uri.SchemeDelimiter) ? host : scheme + Uri.SchemeDelimiter + host;
    }

    // On the thread pool from the start: the first request spends a noticeable time looking for a proxy.
    static IObservable<DateTime> Ask(Func<CancellationToken, Task<DateTime>> request) =>
        Observable.FromAsync(cancel => Task.Run(() => request(cancel), cancel)).Catch(Observable.Empty<DateTime>());

    static IObservable<DateTime> WithinPatience(this IObservable<DateTime> source) =>
#pragma warning disable RS0030 // A request is late by the real clock; LoadTime brings the answer to the main thread
        source.Timeout(Patience, Observable.Empty<DateTime>());
#pragma warning restore RS0030

    static HttpRequestMessage BrowserRequest(string address)
    {
        var request = new HttpRequestMessage(HttpMethod.Get, address) { Content = new FormUrlEncodedContent([]) };
        request.Headers.TryAddWithoutValidation("Accept", "text/html, application/xhtml+xml, */*");
        request.Headers.TryAddWithoutValidation(
            "User-Agent",
            "Mozilla/5.0 (compatible; MSIE 10.0; Windows NT 6.1; Trident/6.0)"
        );
        request.Headers.CacheControl = new() { NoCache = true, NoStore = true };
        return request;
    }

    static async Task<DateTime> ReadDateHeader(HttpRequestMessage request, CancellationToken cancel)
    {
        using (request)
        {
            using var response = await http.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, cancel);
            response.EnsureSuccessStatusCode().Headers.NonValidated.TryGetValues("date", out var header);
            const DateTimeStyles UtcToLocal = DateTimeStyles.AssumeUniversal;
            return DateTime.TryParseExact(
                header.ToString(),
                DateHeaderFormat,
                CultureInfo.InvariantCulture,
                UtcToLocal,
                out var date
            )
                ? date
                : DateTime.MinValue;
        }
    }

    static DateTime ParseTimeText(string body) =>
        body.Length > TimeServicePrefixLength
        && double.TryParse(
            body.AsSpan(TimeServicePrefixLength),
            NumberStyles.Float,
            CultureInfo.InvariantCulture,
            out var milliseconds
        )
        && double.IsFinite(milliseconds)
            ? DateTime.UnixEpoch.AddMilliseconds(milliseconds).ToLocalTime()
            : DateTime.MinValue;
}
