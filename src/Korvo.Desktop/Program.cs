/*
 * Attaches the parent's console before the command can print anything.
 */
using Korvo.Desktop;

WindowsConsole.AttachToParent();
return new PlayCommand().Parse(args).Invoke();
