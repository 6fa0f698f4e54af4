namespace Orvel.Engine; internal static class Placeholder;
