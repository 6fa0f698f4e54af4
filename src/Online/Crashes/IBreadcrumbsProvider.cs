namespace Orvel.Online;

/// <summary>The trail of time-stamped lines that goes into a crash report.</summary>
public interface IBreadcrumbsProvider
{
    /// <summary>A new list of all lines so far, oldest first.</summary>
    List<string> GetBreadcrumbs();

    BreadcrumbsProvider.Breadcrumb LogBreadcrumb(string message);
}
