using Korvo.Desktop;

return new PlayCommand().Parse(args).Invoke();
