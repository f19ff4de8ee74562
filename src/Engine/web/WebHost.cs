namespace Sferix.Engine;

/// <summary>Answers a request in the process, on the main thread. A GET has no form.</summary>
public delegate WebResponse WebHost(Uri url, WebForm? form);
