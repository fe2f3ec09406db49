Console.WriteLine("bank maker");
